namespace Stovetide.Game;

public enum MachineStates { Standby, Working, Completed, Burned }

/// <summary>One unit of a kitchen appliance. The end of the level freezes it.</summary>
public abstract class Machine : Component, IMessageHandle, IStation
{
    public int id = 100;
    public int foodId;
    public MachineStates state;
    public bool isEvent;

    /// <summary>The pictures that show the machine's upgrade level.</summary>
    public LevelSprite[] machineSprites = [];

    public string? processSfx = Sounds.Process;
    public string? completeSfx = Sounds.Complete;
    public string? burnSfx = Sounds.Burn;
    public string? workingSfx = Sounds.Sizzle;

    protected float workDuration = 5;

    /// <summary>Of the running phase: the cooking while working, the burn window or hand-over pause once completed.</summary>
    protected float timeRemain = 5;

    protected float clickTimeStamp = float.NegativeInfinity;
    protected bool isPlaying = true;
    protected Vector2 originScale;

    public int Id => id;
    public abstract Wiring Wiring { get; }
    public virtual bool IsOpen => Node.IsActive;
    public virtual Load Load => new(state, foodId);

    /// <summary>What each of the clips that this machine plays must show.</summary>
    public virtual ClipPoses Poses => ClipPoses.Standard;

    /// <summary>
    /// For a machine that plays a second set of clips on its body; <see cref="Poses"/> then show only the food.
    /// </summary>
    public virtual ClipPoses? BodyPoses => null;

    public MachineAnimationController? machineBodyAnimation;

    protected MachineAnimationController animationController => field ??= Node.Get<MachineAnimationController>()!;
    protected TapArea? touchBox => Node.Get<TapArea>();

    /// <summary>Only a machine that can stand in an event restaurant heeds <see cref="isEvent"/>.</summary>
    protected virtual bool KnowsEvents => false;

    protected KitchenData Data => new(isEvent && KnowsEvents);

    /// <summary>Whether its food can burn: its rig then steams, and glints and smokes over the food.</summary>
    public virtual bool CanBurn => false;

    /// <summary>Takes, as the worktop stands it, the parts that this kind of machine shows itself with.</summary>
    public virtual void Fit(IMachineFitting fitting) { }

    public void Handle(Message message) => isPlaying = false;

    /// <summary>Starts a batch if one is accepted now.</summary>
    public abstract bool FillIngredent();

    /// <summary>Tells whether something was handed on or thrown away.</summary>
    public abstract bool ServeFood();

    public abstract void TossFood();

    public void ResetTimeRemain() => timeRemain = 0;

    /// <summary>Something is done and waits to be handed on.</summary>
    protected virtual bool HoldsDish => false;

    /// <summary>Whether a tap that hands nothing on is answered with a shake: by default only while something done waits here.</summary>
    protected virtual bool ShowsRefusal => HoldsDish;

    protected Feedback.Refusal Refusal => field ??= new(Node);

    public virtual void OnTap()
    {
        if (!isPlaying)
            return;
        Pop();
        ServeAtTap();
    }

    /// <summary>Serves what is done; a dish that nothing takes, as when every plate is full, stays and the machine shakes.</summary>
    protected void ServeAtTap() => Answer(ServeFood());

    /// <summary>A tap that handed nothing on was refused by a rule: the machine shows it, where it does.</summary>
    protected void Answer(bool served)
    {
        if (!served)
            Refuse();
    }

    /// <summary>Shows why a tap handed nothing on, if the machine shows that now while the level runs, and tells whether it did.</summary>
    public bool Refuse() => isPlaying && ShowRefusal();

    /// <summary>By default a shake, while <see cref="ShowsRefusal"/>.</summary>
    protected virtual bool ShowRefusal()
    {
        if (!ShowsRefusal)
            return false;
        Refusal.Play();
        return true;
    }

    protected override void OnEnabled() => MessageManager.Instance.AddSubcriber(CookingMessageType.OnGameEnd, this);

    protected override void OnDisabled() => MessageManager.InstanceOrNull?.RemoveSubcriber(CookingMessageType.OnGameEnd, this);

    protected override void OnStart()
    {
        originScale = Node.LocalScale;
        foreach (var sprite in machineSprites)
            sprite.Show(Data.MachineLevel(id));
    }

    protected void Pop() => Feedback.Pop(Node, originScale);

    protected void Loop(string clip) => animationController.PlayAnimation(clip, true);

    protected void PlayOnce(string clip) => animationController.PlayAnimation(clip, false);

    protected static void Sound(string? clip) => AudioController.Instance.PlaySfx(clip);

    protected void SwitchTouch(bool on) => touchBox?.Enabled = on;
}
