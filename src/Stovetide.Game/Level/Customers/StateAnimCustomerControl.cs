namespace Stovetide.Game;

public enum StateCustomer { MOVE, ORDER, IDLE, UNCOMFORT, ANNOY, QUIT, HAPPY, HAPPY_OUT }

/// <summary>Plays a customer's clips by state.</summary>
public sealed class StateAnimCustomerControl : Component
{
    // Walkers pass behind those who are seated.
    const float AisleDepth = 0.5f;
    const float MoodChange = 1.33f;

    public required Rig skeleton;
    public required Action<bool> mirror;

    /// <summary>The state in which a tutorial's customer sits down.</summary>
    public StateCustomer startState = StateCustomer.ORDER;

    StateCustomer currentState;

    public bool IsWalking => currentState is StateCustomer.MOVE or StateCustomer.QUIT or StateCustomer.HAPPY_OUT;

    public StateCustomer GetState() => currentState;

    /// <summary>Enters a state, dropping all that was pending, and tells how many seconds its first clip runs.</summary>
    public float SetSate(StateCustomer state)
    {
        StopAllRoutines();
        currentState = state;
        skeleton.Node.Z = IsWalking ? AisleDepth : 0;
        var (clip, length, followUp, sound) = Script(state);
        PlayAnim(clip, isLoop: length == 0);
        if (followUp is not null)
            PlayAnimWithDelay(followUp, true, length);
        AudioController.Instance.PlaySfx(sound);
        return length;
    }

    public void SetStateDelay(StateCustomer state, float delayTime) => After(delayTime, () => SetSate(state));

    public void PlayAnim(string nameAnim, bool isLoop) => skeleton.Play(nameAnim, isLoop);

    public void PlayAnimWithDelay(string nameAnim, bool isLoop, float delayTime) =>
        After(Wait.RealSeconds(delayTime), () => PlayAnim(nameAnim, isLoop));

    public void SetSkeletonFlip(bool flip) => mirror(flip);

    // Behind a pause or a hint the guests go on at half speed.
    protected override void OnFrame() => skeleton.Speed = (1 + Time.Scale) / 2;

    static (string Clip, float Length, string? FollowUp, string? Sound) Script(StateCustomer state) => state switch
    {
        StateCustomer.MOVE => (GuestClips.Move, 0, null, null),
        StateCustomer.ORDER => (GuestClips.Order, 1, GuestClips.Idle, null),
        StateCustomer.UNCOMFORT => (GuestClips.Uncomfort, MoodChange, GuestClips.UncomfortIdle, Sounds.CustomerUneasy),
        StateCustomer.ANNOY => (GuestClips.Annoy, MoodChange, GuestClips.AnnoyIdle, Sounds.CustomerAngry),
        StateCustomer.QUIT => (GuestClips.Quit, 0, null, null),
        StateCustomer.HAPPY => (GuestClips.Happy, 1, null, null),
        StateCustomer.HAPPY_OUT => (GuestClips.HappyOut, 0, null, Sounds.CustomerHappy),
        _ => (GuestClips.Idle, 0, null, null),
    };
}
