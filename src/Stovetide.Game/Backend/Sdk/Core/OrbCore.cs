namespace Stovetide.Game.Sdk;

/// <summary>The game's <see cref="OrbService"/>: the single instance, its login record and its body codecs.</summary>
public sealed class OrbCore : OrbService
{
    readonly OrbRequestResolver requestResolver = new();
    readonly OrbResponseResolver responseResolver = new();
    bool isDecoy;

    /// <summary>Where the SDK was never set up this is a decoy, which takes every call and never logs in.</summary>
    public static OrbCore Instance => Shared.Find<OrbCore>() ?? CreateDecoy();

    public override LoginInfo GetLoginInfo(string appId) => new(appId, LoginInfo.DefaultOs);

    public override IOrbRequestResolver GetRequestResolver() => requestResolver;

    public override IOrbResponseResolver GetResponseResolver() => responseResolver;

    protected override void OnCreated()
    {
        var holder = Shared.Find<OrbCore>();
        if (holder is { isDecoy: false })
        {
            Dismiss();
            return;
        }
        holder?.Dismiss();
        Shared.Set(this);
        Scenes.Persist(this);
        SetRequestContentType(RequestContentType.MessagePack);
        base.OnCreated();
    }

    static OrbCore CreateDecoy()
    {
        Ambient.Log.Error("Orb is NOT set up!!! Please drag OrbObject to the scene and fill in appId");
        return new Node("Orb Decoy").Add(new OrbCore { isDecoy = true }).AddToScene();
    }

    void Dismiss()
    {
        Node.SetActive(false);
        Node.Destroy();
    }
}
