namespace Stovetide.Game;

/// <summary>Keeps the offer ladders' configurations, so that each is parsed once a run.</summary>
public sealed class JsonControllerSingleton : RunService<JsonControllerSingleton>
{
    readonly Dictionary<string, object> loaded = [];

    /// <summary>The remote configuration of that key, such as "BuffetTrainConfig", or else the resource of that name.</summary>
    public T Config<T>(string key) where T : class
    {
        if (!loaded.TryGetValue(key, out var config))
            loaded[key] = config = RemoteServiceController.Instance.ReadConfig<T>(key);
        return (T)config;
    }
}
