/*
 * Moves the train and fills its wagon slots from the saved step. After a claim the controller
 * calls OnClaimComplete, which plays the movement first and has InitTrain redraw the slots when it
 * ends. Up to step 2 the train itself moves, and beyond that the wagons within it. Input is locked
 * meanwhile, because the wagons still show the state before the claim.
 */
namespace Stovetide.Game;

/// <summary>The train rides in over its first three steps; then its wagons scroll, two taken ones in view.</summary>
public sealed class BuffetTrainPanelController : LadderPanel
{
    public const string Leave = "Dissapear";

    /// <summary>From one wagon to the next, in the train's own units.</summary>
    public const float WagonPitch = 625;

    const float EntryX = 1500;
    const float ExitX = -6250;
    const float TrainY = 50;
    const float MoveSeconds = 0.5f;

    /// <summary>
    /// The stops for steps 0, 1 and 2. The last brings slot 2, which lies at 900 + 2 * 625 = 2150,
    /// to -175.
    /// </summary>
    static readonly float[] trainPos = [-730, -1700, -2325];

    public required Node trainObj { get; init; }
    public required Rig animator { get; init; }
    public required Node Wagons { get; init; }
    public required BuffetTrainElement[] buffetTrainElements { get; init; }
    public required Node lockUI { get; init; }

    static int CurrentId => BuffetTrainController.buffetTrainData.currentID;
    static int LastStop => trainPos.Length - 1;

    public void Init(BuffetTrainController controller, Action? closed)
    {
        callBack = closed;
        trainObj.At(EntryX, TrainY);
        DoTrainMove(MoveSeconds);
        AudioController.Instance.PlaySfx(Sounds.Train);
        CloseAtEndOf(controller);
        InitTrain();
    }

    public void DoTrainMove(float duration) => Ride(trainPos[Math.Min(CurrentId, LastStop)], duration);

    public void InitTrain()
    {
        // At step 5 the slots begin with step 3, so the current one is in slot 2. At step 19 they
        // begin with 17, and the slots past 19 are hidden.
        var first = Math.Max(0, CurrentId - LastStop);
        Wagons.StopTweens();
        Wagons.X = 0;
        foreach (var (slot, wagon) in buffetTrainElements.Index())
        {
            wagon.SetActive(first + slot < BuffetTrainDataConfig.Steps);
            if (wagon.Node.ActiveSelf)
                wagon.Init(first + slot, BuffetTrainController.Steps[first + slot], CurrentId);
        }
    }

    public void OnClaimComplete()
    {
        lockUI.SetActive(true);
        // currentID has already moved on. After the last step it is 0, so the train rides back to
        // its first stop.
        if (CurrentId <= LastStop)
            DoTrainMove(MoveSeconds);
        else
            Wagons.MoveXTo(-WagonPitch, MoveSeconds);
        // Once the wagons have slid by one pitch, InitTrain puts them back to 0 and gives each
        // slot the next step, so they stand where they were and no jump is seen.
        After(MoveSeconds, () =>
        {
            InitTrain();
            lockUI.SetActive(false);
        });
    }

    public override void OnClose()
    {
        if (IsClosing)
            return;
        base.OnClose();
        animator.Play(Leave);
        AudioController.Instance.PlaySfx(Sounds.Train);
        Ride(ExitX, Modal.CloseSeconds);
    }

    void Ride(float x, float seconds)
    {
        // Closing during the ride in would otherwise leave two tweens pulling at the same X.
        trainObj.StopTweens();
        trainObj.MoveXTo(x, seconds);
    }
}
