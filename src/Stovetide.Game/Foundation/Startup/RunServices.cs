/*
 * Makes a node for each run-long service, with the two ad controllers placed under that of
 * AdsController. The list is evaluated from top to bottom, so moving a line changes the order of
 * construction, which matters to a service that needs another while it is being set up.
 */
namespace Stovetide.Game;

/// <summary>The single instances that live for the whole run, in the order in which they are created.</summary>
public static class RunServices
{
    public static IEnumerable<IHasNode> Build() =>
    [
        Service<UIController>(),
        Service<AudioController>(),
        Service<MessageManager>(),
        Service<SceneController>(),
        Service<RemoteServiceController>(),
        Service<JsonControllerSingleton>(),
        Service<PushNotification>(),
        Service<DatabaseController>(),
        Service<EventManager>(),
        Service<DataController>(),
        Service<LevelDataController>(),
        Service<EventDataController>(),
        Service<PlayerClassifyController>(),
        Service<AchivementController>(),
        Service<QuestController>(),
        Service<SSEventDataController>(),
        Service<AdsController>().With(Service<MediationAdsController>(), Sdk.HouseAdViews.Controller()),
        Service<Sdk.OrbAttributionInfo>(),
        Service<APIController>(),
        Service<AppOpen>(),
        Service<CMPSceneController>(),
        Service<GDPRController>(),
        Service<IAPPackController>(),
        Service<IAPSilentProcesser>(),
        Service<ResourceController>(),
        Service<TouchFxManager>(),
    ];

    /// <summary>
    /// Names the node after its type. The new() constraint keeps out types that need constructor
    /// arguments or have required members to fill.
    /// </summary>
    static T Service<T>() where T : Component, new() => new Node(typeof(T).Name).Add(new T());
}
