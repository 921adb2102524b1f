using System.Net;

namespace Stovetide.Tools;

/// <summary>
/// Makes one of the stand-ins fail, cancel or answer late, drops the network, breaks the backend, fills the disk or makes the
/// data folder read-only, for a spell; and mends them all. A real folder's disk truly fills (<see cref="SmallDisk"/>).
/// </summary>
public static class ServiceTrouble
{
    // Real seconds; long enough that the player can wander off before the answer arrives.
    const double LongestDelay = 8;
    const double ShortestSpell = 2;
    const double LongestSpell = 15;

    // Real seconds after the mending in which answers that were already under way may still arrive broken.
    const float Aftermath = (float)LongestDelay + 3;

    /// <summary>
    /// A service of this world is broken, or was until a moment ago: the game may rightly log that it could not reach it.
    /// The disk stays broken across a restart, as a real one would, until the next mending.
    /// </summary>
    public static bool IsInForce =>
        (Shared.Find<Spell>() is { } spell && Time.RealNow < spell.Until) || IsDiskFailing;

    /// <summary>The data folder refuses writes now: its disk is full, or it is read-only.</summary>
    public static bool IsDiskFailing =>
        Files is MemoryStore { FailWrites: true } or MemoryStore { ReadOnly: true } or SmallDisk { IsFull: true };

    /// <summary>The disk fills, and stays full until the next mending: a spell under way no longer ends by itself.</summary>
    public static void FillTheDisk(SmallDisk disk)
    {
        Begin();
        disk.Fill();
    }

    /// <summary>One thing at a time goes wrong, until the spell is over.</summary>
    public static void Cause(Random random)
    {
        var (spell, number) = Begin();
        Scripted.Later((float)(ShortestSpell + random.NextDouble() * (LongestSpell - ShortestSpell)), () =>
        {
            if (spell.Number == number)
                Mend();
        });
        var scripts = Scripts().ToList();
        switch (random.Next(6))
        {
            case 0:
                ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = false;
                break;
            case 1 when Shared.Find<IBackendConnection>() is LocalBackend backend:
                backend.Intercept = random.Next(2) == 0
                    ? _ => throw new HttpRequestException("The connection was reset.")
                    : _ => Reply.Error(HttpStatusCode.ServiceUnavailable, "Down for maintenance.");
                break;
            case 2:
                ((LocalAdMediation)Shared.Get<IAdMediation>()).Videos.Showing = (Outcome)random.Next(1, 3);
                break;
            case 3 when Files is MemoryStore disk:
                disk.FailWrites = true;
                break;
            case 3 when Files is SmallDisk disk:
                disk.Fill();
                break;
            case 4 when Files is MemoryStore folder:
                folder.ReadOnly = true;
                break;
            default:
                var script = scripts[random.Next(scripts.Count)];
                script.Outcome = (Outcome)random.Next(3);
                script.Seconds = (float)(random.NextDouble() * LongestDelay);
                break;
        }
    }

    static (Spell Spell, int Number) Begin()
    {
        Mend();
        var spell = Shared.State<Spell>();
        spell.Until = float.PositiveInfinity;
        return (spell, ++spell.Number);
    }

    /// <summary>Every service answers at once and well again.</summary>
    public static void Mend()
    {
        if (IsInForce)
            Shared.State<Spell>().Until = Time.RealNow + Aftermath;
        ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = true;
        if (Files is MemoryStore files)
            (files.FailWrites, files.ReadOnly) = (false, false);
        if (Files is SmallDisk { IsFull: true } disk)
            disk.Free();
        if (Shared.Find<IBackendConnection>() is LocalBackend backend)
            backend.Intercept = null;
        foreach (var script in Scripts())
            (script.Outcome, script.Seconds) = (Outcome.Succeeded, 0);
        var ads = (LocalAdMediation)Shared.Get<IAdMediation>();
        ads.Videos.Showing = ads.Interstitials.Showing = Outcome.Succeeded;
    }

    static IEnumerable<Scripted> Scripts()
    {
        var ads = (LocalAdMediation)Shared.Get<IAdMediation>();
        var consent = Shared.State<LocalConsent>();
        var remote = (LocalRemoteValues)Shared.Get<IRemoteValues>();
        var social = (LocalSocialNetwork)Shared.Get<ISocialNetwork>();
        var phone = (LocalPhoneSignIn)Shared.Get<IPhoneSignIn>();
        var cloud = (LocalCloudDatabase)Shared.Get<ICloudDatabase>();
        return
        [
            ((LocalStore)Shared.Get<IStore>()).Paying, ads.Starting, ads.Videos.Loading, ads.Interstitials.Loading,
            ((LocalAppOpenAds)Shared.Get<IAppOpenAds>()).Loading, consent.Updating, consent.Showing, remote.Dependencies,
            remote.Fetching, social.LoggingIn, social.Queries, ((LocalAuthentication)Shared.Get<IAuthentication>()).SigningIn,
            phone.SigningIn, phone.Checking, cloud.Reading, cloud.Writing,
        ];
    }

    sealed class Spell
    {
        public float Until;

        /// <summary>Counts the spells, so that the end of one leaves the next alone.</summary>
        public int Number;
    }
}
