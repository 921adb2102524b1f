namespace Stovetide.Game;

/// <summary>A single instance that outlives every scene. A second copy destroys itself.</summary>
public abstract class RunService<T> : Component where T : RunService<T>
{
    public static T Instance => Shared.Get<T>();

    /// <summary>For the few callers that can run before the first scene has made it.</summary>
    public static T? InstanceOrNull => Shared.Find<T>();

    protected sealed override void OnCreated()
    {
        if (!Shared.Claim((T)this))
        {
            Node.SetActive(false);
            Node.Destroy();
            return;
        }
        Scenes.Persist(this);
        OnServiceCreated();
    }

    /// <summary>The created hook of the copy that stays.</summary>
    protected virtual void OnServiceCreated() { }
}
