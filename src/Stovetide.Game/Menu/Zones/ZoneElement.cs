namespace Stovetide.Game;

/// <summary>One zone of the world map: its lock, its keys, and the way there.</summary>
public sealed class ZoneElement : Component
{
    public required int zoneIndex { get; init; }
    public required Node lockIcon { get; init; }

    /// <summary>
    /// On the lock: the keys won in all so far, of those that open the zone, said in words, as the bar below counts
    /// other keys (those won inside the zone) in the same figures.
    /// </summary>
    public Text? lockKeys { get; init; }
    public required Bar keyProgress { get; init; }
    public required Node[] imageElements { get; init; }

    /// <summary>Marks the zone that the player is in.</summary>
    public required Node lightZone { get; init; }

    // On the map's canvas, where a postcard is 350 units wide.
    const float LockShake = 14;

    /// <summary>The keys earned since this zone opened; below 0 while it is locked.</summary>
    int KeysHere => DataController.Instance.GetTotalKeyGranted() - Zones.unlockKeyInZone[zoneIndex];

    Feedback.Refusal Refusal => field ??= new(lockIcon, LockShake, lockKeys?.Node.GetInParents<Chip>()?.Node);

    /// <summary>
    /// A locked zone stays where it is, but its lock shakes, the keys it still needs swell, and a line says how many keys
    /// open it, so the tap is seen.
    /// </summary>
    public void OnClick()
    {
        if (KeysHere < 0)
        {
            Refusal.Play(Text.Key("zone_locked_line", Zones.Name(zoneIndex), Label.Number(Zones.unlockKeyInZone[zoneIndex])));
            return;
        }
        if (Zones.Shown == zoneIndex)
            return;
        Scenes.Get<ZoneSwitchPanelControler>().OnHidePanel();
        Zones.Travel(zoneIndex);
    }

    protected override void OnEnabled()
    {
        var (keys, total) = (KeysHere, Zones.totalKeyInZone[zoneIndex]);
        lockIcon.SetActive(keys < 0);
        lockKeys?.Phrase = Text.Key("zone_keys_to_open", DataController.Instance.GetTotalKeyGranted(), Zones.unlockKeyInZone[zoneIndex]);
        keyProgress.Show(Math.Clamp(keys, 0, total), total);
        foreach (var element in imageElements)
            element.Grey = keys < 0;
        lightZone.SetActive(Zones.Shown == zoneIndex);
    }
}
