namespace Stovetide.Game;

/// <summary>Lays as many plates as the first one's machine has units, once <see cref="machineId"/> is unlocked.</summary>
public class PlateLevelController : Component
{
    public int machineId = 200;
    public Plate[] plates = [];
    public bool isEvent;

    protected override void OnStart()
    {
        var data = new KitchenData(isEvent);
        if (plates.Length > 0)
            plates.ShowFirst(data.IsMachineUnlocked(machineId) ? data.MachineCount(plates[0].id) : 0);
    }
}

/// <summary>Gives a picture the look of a machine's upgrade level.</summary>
public sealed class PlateSpriteController(int id, LevelSprite plateSprite) : Component
{
    protected override void OnStart() => plateSprite.Show(KitchenData.Main.MachineLevel(id));
}

/// <summary>Centres a row of plates that is not yet complete.</summary>
public sealed class AlignPlatePosition : Component
{
    public required int id;

    /// <summary>World positions: that of a single plate, then those of a pair.</summary>
    public required Vector3[] positionList;

    public required ServePlateController[] servePlates;

    protected override void OnStart()
    {
        var level = KitchenData.Main.MachineLevel(id);
        for (var index = 0; level < LevelSprite.TopLevel && index < level; index++)
        {
            var plate = servePlates[index];
            plate.Node.Position = positionList[level - 1 + index] with { Z = plate.Node.Position.Z };
            plate.originPosition = plate.Node.LocalPosition;
        }
    }
}
