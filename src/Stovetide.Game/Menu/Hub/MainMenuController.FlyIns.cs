namespace Stovetide.Game;

// None of these changes the save: callers book the amounts themselves, after starting the flight.
public sealed partial class MainMenuController
{
    const int CoinProps = 8;
    const int MostRubyProps = 8;
    const int XpProps = 4;
    const int MostInvitationProps = 10;
    const float PropInterval = 0.05f;
    const float InvitationSpeed = 1.5f;
    const float ScatterReach = 1.5f;
    const float ScatterSeconds = 0.75f;
    const float ScatterFlightSpeed = 2.5f;

    /// <summary>Where invitations land.</summary>
    public required Node customerIcon { get; set; }

    /// <summary>Where a key lands when the next restaurant is in another zone.</summary>
    public required Node keyTranform { get; set; }

    /// <summary>Equal shares of a total, the last taking what is left over.</summary>
    public static int[] Shares(int total, int count) =>
        [.. Enumerable.Range(1, Math.Max(0, count)).Select(number => total / count + (number == count ? total % count : 0))];

    public void IncreaseCoin(Vector3 spawnPos, int totalGold) =>
        StartRoutine(FlyCurrency(GoldCounter, Data.Gold, Icons.Coin, spawnPos, Shares(totalGold, CoinProps), slower: false));

    /// <summary>With <paramref name="isPaid"/>, the saved rubies already include these.</summary>
    public void IncreaseGem(Vector3 spawnPos, int totalGem, bool isPaid = false) => StartRoutine(
        FlyCurrency(RubyCounter, Data.Ruby - (isPaid ? totalGem : 0), Icons.Ruby, spawnPos,
            Shares(totalGem, Math.Min(totalGem, MostRubyProps)), slower: true));

    public void IncreaseExp(Vector3 spawnPos, int totalXp)
    {
        currentLevel = Data.Level;
        StartRoutine(FlyExperience(spawnPos, totalXp));
    }

    public void IncreaseKey(Vector3 spawnPos)
    {
        var next = activeRestaurantCollection.GetRestaurantById(Data.GetLastestChapter() + 1);
        Launch(PropViews.Reward(Icons.Key, side: 110), spawnPos)
            .Setup(next?.KeyPostion ?? keyTranform.Position, next is null ? null : activeRestaurantCollection.OnKeyLanded);
    }

    /// <summary>Invitations always start from the middle of the screen.</summary>
    public void IncreaseInvitation(Vector3 spawnPos, int amount) =>
        StartRoutine(FlyInvitations(Math.Min(amount, MostInvitationProps)));

    /// <param name="prop">The picture that flies.</param>
    /// <param name="spawnPos">In world units.</param>
    /// <param name="endPos">In world units.</param>
    /// <param name="amount">Any number above 1 flies a handful.</param>
    public void IncreaseEventPoint(string prop, Vector3 spawnPos, Vector3 endPos, int amount) =>
        StartRoutine(SpawnEventPointProp(prop, spawnPos, endPos, amount));

    /// <summary>A handful of a picture scatters, and then flies off.</summary>
    public void IncreaseProp(string prop, Vector3 spawnPos, Vector3 endPos) => StartRoutine(SpawnProp(prop, spawnPos, endPos));

    static int Handful() => DecorRng.Range(5, 10);

    static void PlayCoinSound() => AudioController.Instance.PlaySfx(Sounds.Coin);

    static T Launch<T>(T prop, Vector3 from) where T : class, IHasNode => prop.AddTo(RewardPropController.Instance, from);

    IEnumerable<Wait> FlyCurrency(HudCounter counter, int saved, string icon, Vector3 from, int[] shares, bool slower)
    {
        isLockUpdateData = true;
        counter.StartFrom(saved);
        foreach (var share in shares)
        {
            Launch(PropViews.Reward(icon), from).Setup(counter.Icon.Position, () =>
            {
                PlayCoinSound();
                counter.RunTo(counter.Target + share);
            });
            yield return Wait.Seconds(PropInterval);
            if (slower)
                yield return Wait.Frame;
        }
        isLockUpdateData = false;
    }

    IEnumerable<Wait> FlyExperience(Vector3 from, int total)
    {
        XpCounter.StartFrom(Data.GetRemainExperience());
        foreach (var share in Shares(total, XpProps))
        {
            Launch(PropViews.Reward(Icons.Xp), from)
                .Setup(XpCounter.Icon.Position, () => XpCounter.RunTo(XpCounter.Target + share));
            yield return Wait.RealSeconds(PropInterval);
        }
    }

    IEnumerable<Wait> FlyInvitations(int count)
    {
        for (; count > 0; count--)
        {
            var prop = Launch(PropViews.Curved(Icons.InviteCoin), default);
            prop._Init(prop.Node.Position, customerIcon.Position, InvitationSpeed, () =>
            {
                PlayCoinSound();
                prop.Node.Destroy();
            });
            yield return Wait.Seconds(PropInterval);
            yield return Wait.Frame;
        }
    }

    static IEnumerable<Wait> SpawnEventPointProp(string prop, Vector3 from, Vector3 to, int amount)
    {
        for (var count = amount > 1 ? Handful() : amount; count > 0; count--)
        {
            Launch(PropViews.Reward(prop), from).Setup(to, PlayCoinSound);
            yield return Wait.RealSeconds(PropInterval);
        }
    }

    static IEnumerable<Wait> SpawnProp(string picture, Vector3 from, Vector3 to)
    {
        for (var count = Handful(); count > 0; count--)
        {
            var prop = Launch(PropViews.Curved(picture), from);
            var scattered = from + new Vector3(DecorRng.Range(-1f, 1f), DecorRng.Range(-1f, 1f), 0) * ScatterReach;
            prop.MoveTo(scattered, ScatterSeconds).Eased(Ease.QuintOut)
                .Then(() => prop.Init(scattered, to, ScatterFlightSpeed, prop.Node.Destroy));
            yield return Wait.Frame;
        }
    }
}
