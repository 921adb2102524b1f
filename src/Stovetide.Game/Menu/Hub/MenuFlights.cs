namespace Stovetide.Game;

/// <summary>
/// The props that fly rewards to the HUD and to the menu's buttons, in world units. None of them changes the save: callers
/// book the amounts themselves, after starting the flight.
/// </summary>
public sealed class MenuFlights
{
    const int CoinProps = 8;
    const int MostRubyProps = 8;
    const int XpProps = 4;
    const int MostInvitationProps = 10;
    const int KeySide = 110;
    const float PropInterval = 0.05f;
    const float InvitationSpeed = 1.5f;
    const float ScatterReach = 1.5f;
    const float ScatterSeconds = 0.75f;
    const float ScatterFlightSpeed = 2.5f;

    readonly Component host;
    readonly HudCounters counters;

    /// <param name="host">Runs the flights' routines, which end with it.</param>
    internal MenuFlights(Component host, HudCounters counters) => (this.host, this.counters) = (host, counters);

    static DataController Data => DataController.Instance;

    /// <summary>Equal shares of a total, the last taking what is left over.</summary>
    public static int[] Shares(int total, int count) =>
        [.. Enumerable.Range(1, Math.Max(0, count)).Select(number => total / count + (number == count ? total % count : 0))];

    /// <param name="startAt">Where the HUD's number starts to run up from: by default the save, which the caller books after.</param>
    public void Coin(Vector3 from, int total, int? startAt = null) =>
        host.StartRoutine(Currency(counters.Gold, startAt ?? Data.Gold, Icons.Coin, from, Shares(total, CoinProps), slower: false));

    /// <summary>With <paramref name="isPaid"/>, the saved rubies already include these.</summary>
    public void Gem(Vector3 from, int total, bool isPaid) => Gem(from, total, counters.RubyFlightStart(total, isPaid));

    public void Gem(Vector3 from, int total, int startAt) => host.StartRoutine(
        Currency(counters.Ruby, startAt, Icons.Ruby, from, Shares(total, Math.Min(total, MostRubyProps)), slower: true));

    /// <param name="startAt">The experience inside the level that the bar runs up from: by default the save's.</param>
    public void Experience(Vector3 from, int total, int? startAt = null) => host.StartRoutine(Experiences(from, total, startAt));

    /// <param name="landed">Runs when it lands, if given.</param>
    public static void Key(Vector3 from, Vector3 to, Action? landed) =>
        Launch(PropViews.Reward(Icons.Key, side: KeySide), from).Setup(to, landed);

    /// <summary>Invitations always start from the middle of the screen.</summary>
    public void Invitations(Node to, int amount) => host.StartRoutine(InvitationProps(to, Math.Min(amount, MostInvitationProps)));

    /// <param name="prop">The picture that flies.</param>
    /// <param name="amount">Any number above 1 flies a handful.</param>
    public void Points(string prop, Vector3 from, Vector3 to, int amount) => host.StartRoutine(PointProps(prop, from, to, amount));

    /// <summary>A handful of a picture scatters, and then flies off.</summary>
    public void Scatter(string prop, Vector3 from, Vector3 to) => host.StartRoutine(Scattered(prop, from, to));

    static int Handful() => DecorRng.Range(5, 10);

    static void PlayCoinSound() => AudioController.Instance.PlaySfx(Sounds.Coin);

    static T Launch<T>(T prop, Vector3 from) where T : class, IHasNode => prop.AddTo(RewardPropController.Instance, from);

    IEnumerable<Wait> Currency(HudCounter counter, int saved, string icon, Vector3 from, int[] shares, bool slower)
    {
        counters.isLockUpdateData = true;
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
        counters.isLockUpdateData = false;
    }

    IEnumerable<Wait> Experiences(Vector3 from, int total, int? startAt)
    {
        var counter = counters.Xp;
        counter.StartFrom(startAt ?? Data.GetRemainExperience());
        foreach (var share in Shares(total, XpProps))
        {
            Launch(PropViews.Reward(Icons.Xp), from).Setup(counter.Icon.Position, () => counter.RunTo(counter.Target + share));
            yield return Wait.RealSeconds(PropInterval);
        }
    }

    static IEnumerable<Wait> InvitationProps(Node to, int count)
    {
        for (; count > 0; count--)
        {
            var prop = Launch(PropViews.Curved(Icons.InviteCoin), default);
            prop._Init(prop.Node.Position, to.Position, InvitationSpeed, () =>
            {
                PlayCoinSound();
                prop.Node.Destroy();
            });
            yield return Wait.Seconds(PropInterval);
            yield return Wait.Frame;
        }
    }

    static IEnumerable<Wait> PointProps(string prop, Vector3 from, Vector3 to, int amount)
    {
        for (var count = amount > 1 ? Handful() : amount; count > 0; count--)
        {
            Launch(PropViews.Reward(prop), from).Setup(to, PlayCoinSound);
            yield return Wait.RealSeconds(PropInterval);
        }
    }

    static IEnumerable<Wait> Scattered(string picture, Vector3 from, Vector3 to)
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
