/*
 * Holds the rewards of every event restaurant's boxes, and shows or pays them. A box belongs to
 * the last level of its group, and its place in the restaurant's array is its number. The saved
 * progress gives the number of the next box, which the tooltip looks up, while a payment goes out
 * through the reward panel.
 */
using static Stovetide.Game.ItemIds;

namespace Stovetide.Game;

/// <summary>What the box after level <paramref name="End"/> of an event restaurant holds. Energy counts in minutes.</summary>
public sealed record EventBox(int End, int Rubies, int Minutes, int[] Items, int Avatar = 0)
{
    static readonly int[] EveryBooster = [Anti_OverCook, Instant_Cook, Double_Coin, AutoServe];

    static readonly Dictionary<int, EventBox[]> ByRestaurant = new()
    {
        [Chapters.FirstMiniEvent] = Weekly(3, 6, 10),
        [Chapters.SecondMiniEvent] = Weekly(5, 10, 15),
        [Chapters.Seasonal] =
        [
            new(5, 10, 0, [Pudding]),
            new(10, 10, 0, [Anti_OverCook]),
            new(15, 15, 0, [Anti_OverCook, Pudding]),
            new(20, 15, 0, [Instant_Cook, Pudding]),
            new(25, 20, 0, [Instant_Cook, Double_Coin]),
            new(30, 20, 0, [Double_Coin, AutoServe, Pudding]),
            new(35, 30, 0, EveryBooster),
            new(40, 30, 30, EveryBooster, Avatar: 102),
        ],
    };

    /// <summary>
    /// Throws for a chapter without an entry in the table.
    /// </summary>
    public static IReadOnlyList<EventBox> AllOf(int chapter) => ByRestaurant[chapter];

    /// <summary>The number, from 0, of the next box to open.</summary>
    public static int NextOf(int chapter) => Prefs.GetInt(EventDataController.RewardProgressKey(chapter), -1) + 1;

    /// <summary>Lists a box's contents over the gift that stands for it. Past the last box it shows nothing.</summary>
    public static void ShowTooltip(int chapter, int number, Node parent, Node gift)
    {
        if (AllOf(chapter).ElementAtOrDefault(number) is not { } box)
            return;
        (int Id, int Amount)[] contents = [(Gem, box.Rubies), (Energy, box.Minutes), .. box.Items.Select(id => (id, 1))];
        // Zero amounts are left out: the seasonal box after level 5 lists 10 rubies and a pudding,
        // but no energy.
        var entries = contents.Where(entry => entry.Amount > 0).Select(entry => KeyValuePair.Create($"{entry.Id}", entry.Amount));
        TooltipViews.Rewards().AddTo(parent).InitWithAvatar(box.Avatar > 0 ? $"{box.Avatar}" : null, [.. entries],
            gift.ToWorld(new Vector2(0, gift.Height / 2)), below: gift.ToWorld(new Vector2(0, -gift.Height / 2)),
            giftWidth: gift.WorldRect.Width);
    }

    public void Pay()
    {
        if (Avatar > 0)
        {
            // The avatar is unlocked and saved before the panel opens. An Avatar of 0 means that
            // the box has none.
            DataController.Instance.OnUnlockAvatar(Avatar);
            DataController.Instance.SaveData(false);
        }
        // The second list gives the amounts by position, one of each item.
        Scenes.Get<RewardPanelController>().Init(0, Rubies, Minutes, [.. Items], [.. Items.Select(_ => 1)], _avatar: Avatar);
    }

    /// <summary>
    /// Only the end levels differ between mini events: Weekly(3, 6, 10) closes its groups at levels
    /// 3, 6 and 10.
    /// </summary>
    static EventBox[] Weekly(int first, int second, int last) =>
        [new(first, 10, 10, []), new(second, 30, 10, [Add_Customers]), new(last, 50, 10, [Add_Customers, Add_Seconds])];
}
