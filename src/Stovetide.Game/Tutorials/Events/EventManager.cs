namespace Stovetide.Game;

/// <summary>Holds every hint that waits for a message, and sets those waiting that the player has yet to see.</summary>
public sealed class EventManager : RunService<EventManager>
{
    const string FirstStartKey = "FirstTimeInitGameEvent";

    /// <summary>Of two that wait for one message, the later hears it first.</summary>
    public readonly List<GameEvent> registerEvents = GameEvents.Create();

    bool hasInit;

    /// <summary>Once a run, when the save has been read. A save that arrives later changes nothing until the next run.</summary>
    public void InitiateGameEvent()
    {
        if (hasInit)
            return;
        hasInit = true;
        UnRegisterGameEvent();
        LoadFromJson();
        RegisterGameEvent();
    }

    public void UnRegisterGameEvent() => registerEvents.ForEach(hint => hint.UnRegister());

    public void LoadFromJson() => registerEvents.ForEach(hint => hint.LoadFromJson());

    public void RegisterGameEvent() => registerEvents.FindAll(hint => !hint.isCompleted).ForEach(hint => hint.Register());

    public void SaveToJson() => registerEvents.ForEach(hint => hint.SaveToJson());

    protected override void OnStart()
    {
        if (Prefs.GetInt(FirstStartKey) != 0)
            return;
        registerEvents.ForEach(hint => hint.Reset());
        Prefs.SetInt(FirstStartKey, 1);
    }
}
