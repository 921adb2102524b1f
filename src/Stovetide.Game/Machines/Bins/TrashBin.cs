namespace Stovetide.Game;

/// <summary>Takes the dishes that are thrown away and, where the level forbids that, warns once.</summary>
public abstract class TrashBin : Component
{
    const string WarnedKey = "tut_OnConditionViolate_inlevel";
    const float WarningPause = 0.25f;

    float tossTimeStamp;

    public static TrashBin Find(bool isApplePie) =>
        isApplePie ? Scenes.Get<TrashBinApplePie>() : Scenes.Get<TrashBinController>();

    public void TossTrash(int foodId)
    {
        var gameController = Scenes.Get<GameController>();
        AudioController.Instance.PlaySfx(Sounds.BinOpen);
        gameController.OnPlayerThrowFood(foodId);
        OpenLid();
        var isForbidden = LevelDataController.Instance.currentLevel!.ConditionType() == ConditionTypes.NoThrowing;
        if (isForbidden && gameController.isPlaying && Time.Now - tossTimeStamp > WarningPause)
            Warn();
    }

    /// <summary>Lights up at a lone tap on burnt food, which a second tap in time would throw in here.</summary>
    public void Beckon() => Node.Get<BinLight>()?.Shine();

    protected abstract void OpenLid();

    protected override void OnStart()
    {
        tossTimeStamp = Time.Now;
        Prefs.Delete(WarnedKey);
    }

    void Warn()
    {
        tossTimeStamp = Time.Now;
        if (Prefs.HasKey(WarnedKey))
            return;
        Prefs.SetInt(WarnedKey, 1);
        MessageManager.Instance.Send(new ConditionViolated(ConditionTypes.NoThrowing, Node.Position, this));
    }
}

public sealed class TrashBinController(Rig skeleton) : TrashBin
{
    public void OnTap() => AudioController.Instance.PlaySfx(Sounds.BinTap);

    protected override void OpenLid() => skeleton.Play(ClipPoses.On, loop: false);
}

/// <summary>The bakeries' bin, whose lid is simply open or shut.</summary>
public sealed class TrashBinApplePie(Node open, Node close) : TrashBin
{
    const float OpenSeconds = 0.3f;

    protected override void OnStart()
    {
        base.OnStart();
        SetLid(isOpen: false);
    }

    protected override void OpenLid()
    {
        SetLid(isOpen: true);
        After(OpenSeconds, () => SetLid(isOpen: false));
    }

    void SetLid(bool isOpen)
    {
        open.SetActive(isOpen);
        close.SetActive(!isOpen);
    }
}
