namespace Stovetide.Game;

/// <summary>Shows the packs of the player's spending class one after another. It chooses once, as the menu starts.</summary>
public sealed class PacksLogicController : Component
{
    public const string IconClip = "Effect";
    public const string OpenedKey = "pack_timestamp";

    const int PressedPause = 6 * 3600;
    const int CalmPause = 12 * 3600;
    const int TellingResults = 3;

    public required Node cameraCanvas;

    /// <summary>For a pack at its full price, and for a sale.</summary>
    public required SideButton[] packIcons;

    public string? activePack { get; private set; }

    static PlayerClassifyController Classes => PlayerClassifyController.Instance;
    static double Now => DataController.UtcStamp;
    static PackSlot[] Slots => RotatingPacks.Of(Classes.GetPlayerClassifyLevel());

    public static float GetPackCycleTime() => Slots.SelectMany(slot => slot.OnOffer).Sum(IAPPackHelper.Table.GetPackLifeTime);

    public static bool CheckWinLoseOpenCondition() => Classes.winCount >= TellingResults || Classes.loseCount >= TellingResults;

    // The pack on the icon, even if a purchase has moved the player to another class since it was chosen.
    public void OnClickOpenPackPanel()
    {
        if (activePack is null)
            return;
        Prefs.SetFloat(OpenedKey, (float)Now);
        OfferViews.Rotating(activePack).AddTo(cameraCanvas);
    }

    /// <summary>Opens an offer unasked: every twelve hours, or every six for a player who is in the thick of it.</summary>
    public void CheckAndOpenPackPanel()
    {
        var pause = CheckWinLoseOpenCondition() || DataController.Instance.Energy <= 0 ? PressedPause : CalmPause;
        var sinceStarter = Now - Prefs.GetFloat(StarterPackController.STARTER_PACK_OPEN_TIMESTAMP);
        if (Scenes.Find<StarterPackController>() is { } starter && starter.CanDisplayPack() && sinceStarter > PressedPause)
        {
            if (sinceStarter > pause)
                starter.OnClickOpenPanel();
        }
        else if (Now - Prefs.GetFloat(OpenedKey) > pause)
        {
            OnClickOpenPackPanel();
        }
    }

    protected override void OnStart()
    {
        var (table, cycle, now) = (IAPPackHelper.Table, GetPackCycleTime(), (float)Now);
        foreach (var (rank, packId) in Slots.SelectMany(slot => slot.OnOffer.Index()))
        {
            var key = RotatingPacks.StampKey(packId);
            if (Prefs.GetFloat(key) == 0 || now - Prefs.GetFloat(key) > cycle)
                Prefs.SetFloat(key, now);
            var (stamp, lifeTime) = (Prefs.GetFloat(key), table.GetPackLifeTime(packId));
            if (lifeTime <= 0 || now - stamp >= lifeTime)
                continue;
            Show(packId, packIcons[Math.Min(rank, 1)], (double)stamp + lifeTime);
            return;
        }
    }

    static IEnumerable<Wait> CountDown(SideButton icon, double endsAt)
    {
        while (true)
        {
            icon.Timer.Value = ToolHelper.GetTextTime(endsAt - Now);
            yield return Wait.Seconds(1);
        }
    }

    static IEnumerable<Wait> Beckon(Rig icon)
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            yield return Wait.Seconds(DecorRng.Range(3f, 12f));
            icon.Play(IconClip);
        }
    }

    void Show(string packId, SideButton icon, double endsAt)
    {
        activePack = packId;
        icon.SetActive(true);
        StartRoutine(CountDown(icon, endsAt));
        StartRoutine(Beckon(icon.Icon.Node.Get<Rig>()!));
    }
}
