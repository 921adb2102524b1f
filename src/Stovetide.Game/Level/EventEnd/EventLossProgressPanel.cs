/*
 * Fills a loss warning when its node is enabled: it reads the event's highest level, lays out the
 * matching strip, and hides the point notes that have nothing to lose. The chapter and the widgets
 * must be set before that. The season's panel adds the ruby balance and two ways out, to the lose
 * panel or back into play.
 */
namespace Stovetide.Game;

/// <summary>Shows how far the player has come in an event restaurant, and which points leaving the level would lose.</summary>
public class EventLossProgressPanel : Component
{
    public required int chapter;
    public required Rig anim;
    public required LevelStrip strip;
    public required Node goLBEvent;
    public required Text txtLBPoint;
    public required Node goWCEvent;
    public required Text txtWCPoint;

    protected static GameController Game => Scenes.Get<GameController>();

    protected override void OnEnabled()
    {
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        // A highest level of 5 asks for the block of level 6, so stops 6 to 10 show. In the first
        // mini event, a highest level of 3 opens the stage that starts at level 4, with an empty
        // bar: (3 - 3) / 3.
        var highest = EventDataController.Instance.GetHighestLevel(chapter);
        if (chapter == Chapters.FirstMiniEvent)
            strip.ShowStage(highest, middleFrom: 3, lastFrom: 6);
        else
            strip.Fill = strip.ShowBlock(chapter, highest + 1);
        goLBEvent.SetActive(Game.IsInLBEvent && Game.GetLBPoint() > 0);
        txtLBPoint.Value = Label.Number(Game.GetLBPoint());
        goWCEvent.SetActive(Game.WCPoint > 0);
        txtWCPoint.Value = Label.Number(Game.WCPoint);
        anim.Play(Modal.Appear);
    }
}

/// <summary>The season restaurant's last warning, after a declined rescue offer.</summary>
public sealed class R1402LossProgressPanel : EventLossProgressPanel
{
    public required EventLosePanel losePanel;
    public required Text txtRubies;

    /// <summary>Gives up.</summary>
    public void OnClickClose()
    {
        Node.SetActive(false);
        losePanel.Init(true);
        AudioController.Instance.PlaySfx(Sounds.Lose);
    }

    public void OnClickKeepPlay()
    {
        Node.SetActive(false);
        Game.OnEventKeepPlay();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        txtRubies.Value = Label.Number(DataController.Instance.Ruby);
    }
}
