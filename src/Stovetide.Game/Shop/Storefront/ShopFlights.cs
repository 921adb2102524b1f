namespace Stovetide.Game;

/// <summary>Props that fly from an entry of the shop to a counter. Only the menu shows them.</summary>
static class ShopFlights
{
    const int RubyProps = 5;
    const float RubyInterval = 0.1f;

    public static void Rubies(Vector3 from, Node? counter, string sound) =>
        Launch(Enumerable.Repeat(Icons.Ruby, RubyProps), from, counter, RubyInterval, () =>
        {
            AudioController.Instance.PlaySfx(sound);
            counter.OrNull()?.Get<IconBounce>()?.Restart();
        });

    /// <summary>So many props at once, taking the items in turn.</summary>
    public static void Items(int[] itemIds, int count, Vector3 from, Node? target, Action arrived)
    {
        if (itemIds.Length > 0)
            Launch(Enumerable.Range(0, count).Select(index => RewardCatalog.Icon(itemIds[index % itemIds.Length])), from,
                target, 0, arrived);
    }

    // The routine is the menu's, since the entry may be hidden before the last prop has left.
    static void Launch(IEnumerable<string> icons, Vector3 from, Node? target, float interval, Action arrived)
    {
        if (target.Exists())
            Scenes.Find<MainMenuController>()?.StartRoutine(Steps(target.Position));

        IEnumerable<Wait> Steps(Vector3 to)
        {
            yield return Wait.Frame;
            AudioController.Instance.PlaySfx(Sounds.RewardSpawn);
            foreach (var icon in icons)
            {
                PropViews.Reward(icon).AddTo(RewardPropController.Instance, from).Setup(to, arrived);
                if (interval > 0)
                    yield return Wait.Seconds(interval);
            }
        }
    }
}
