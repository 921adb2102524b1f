/*
 * Plays two rigs side by side: one holds the pig's own idle and gulp loops, the other drops rubies
 * onto it. PiggyButtonView.AddTo builds the button and its PiggyBankController, which calls Show
 * to choose the mood and DisplayAddGemToPigggy to start a drop. The drop clip's events then call
 * back into the control, so that the pig gulps at each landing and returns to its idle after the
 * last.
 */
namespace Stovetide.Game;

/// <summary>Animates the pig on the menu's button, which is livelier ("active") once it can be bought.</summary>
public sealed class PiggyBankButtonControl : Component
{
    public const string AddGem = "OnAddGem";

    /// <summary>
    /// First half of the clip names that Animate gives the pig's rig, so a new mood needs both an
    /// idle and a stack clip.
    /// </summary>
    string mood = "deactive";

    public required Rig piggySkeleton { get; init; }
    public required Rig anim { get; init; }

    public void Show(bool canBuy)
    {
        mood = canBuy ? "active" : "deactive";
        OnAddAllGemConplete();
    }

    public void DisplayAddGemToPigggy()
    {
        if (PiggySavings.Value > 0 && !PiggySavings.IsFull)
            anim.Play(AddGem);
    }

    public void OnAddAGemConplete()
    {
        AudioController.Instance.PlaySfx(Sounds.PiggyGem);
        piggySkeleton.Play($"{mood}_stack", loop: true);
    }

    public void OnAddAllGemConplete() => piggySkeleton.Play($"{mood}_idle", loop: true);
}

static class PiggyButtonView
{
    const int Gems = 3;
    const float DropSeconds = 0.35f;

    public static void AddTo(MenuLayout layout)
    {
        var button = layout.LeftMenu.Add(SideButton.Create("Piggy", Icons.Piggy));
        var progress = Bar.Create(Hue.Pink, 136, 38).At(0, -66).AddTo(button.Timer.Node.Parent!);
        var bank = new Node("PiggyBankController")
            .Add(new PiggyBankController { piggyBtn = button, progress = progress, buttonController = Animate(button) });
        button.Button.OnClick(bank.OnClickPiggyBtn);
        bank.AddTo(layout.Controllers);
    }

    static PiggyBankButtonControl Animate(SideButton button)
    {
        var pig = button.Icon;
        var skeleton = new Rig(
            new Clip("deactive_idle", 3).ScaleY(pig, (0, 1), (1.5f, 0.96f), (3, 1)),
            new Clip("active_idle", 1.6f).MoveY(pig, (0, 0), (0.2f, 12), (0.4f, 0), (0.55f, 6), (0.7f, 0)),
            Gulp("deactive_stack", 1.08f),
            Gulp("active_stack", 1.16f));
        // One beat longer than the drops: the gems land at 0.35, 0.7 and 1.05 seconds, and the
        // clip ends at 1.4, which leaves the last gulp its full 0.35 before the idle returns.
        var drops = new Clip(PiggyBankButtonControl.AddGem, (Gems + 1) * DropSeconds);
        var anim = new Rig(drops);
        var control = button.Having(skeleton).Having(anim).Node
            .Add(new PiggyBankButtonControl { piggySkeleton = skeleton, anim = anim });
        for (var index = 0; index < Gems; index++)
        {
            var gem = Image.Of(Icons.Ruby, 46).At(8, 40).Faded(0).AddTo(button);
            var (start, end) = (index * DropSeconds, (index + 1) * DropSeconds);
            drops.MoveY(gem, Ease.QuadIn, (start, 80), (end, 0))
                .Fade(gem, (start, 0), (start + 0.08f, 1), (end - 0.04f, 1), (end, 0))
                .Event(end, control.OnAddAGemConplete);
        }
        drops.Event(drops.Duration, control.OnAddAllGemConplete);
        return control;

        Clip Gulp(string name, float swell) => new Clip(name, DropSeconds).Scale(pig, (0, 1), (0.1f, swell), (DropSeconds, 1));
    }
}
