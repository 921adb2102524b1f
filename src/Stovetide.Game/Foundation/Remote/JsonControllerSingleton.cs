namespace Stovetide.Game;

/// <summary>Keeps the offer ladders' configurations, so that each is parsed once a run.</summary>
public sealed class JsonControllerSingleton : RunService<JsonControllerSingleton>
{
    readonly Dictionary<string, object> loaded = [];

    /// <summary>The remote configuration of that key, such as "BuffetTrainConfig", or else the resource of that name.</summary>
    public T Config<T>(string key) where T : class
    {
        if (!loaded.TryGetValue(key, out var config))
            loaded[key] = config = Read<T>(key);
        return (T)config;
    }

    static T Read<T>(string key) where T : class
    {
        var config = RemoteServiceController.Instance.ReadConfig<T>(key);
        if (config is not ILadderConfig { IsUsable: false })
            return config;
        Log.Error($"The remote value \"{key}\" lacks steps or rewards; the shipped one stays in force.");
        return FieldJson.Read<T>(Resources.Load(key)!);
    }
}
