/*
 * Presents one machine of a chapter as an Upgrade, so that shared upgrade code can treat it like
 * any other item. Progress is read from Data by machine id at each access and written back through
 * SetStage, so two objects for the same machine agree.
 */
namespace Stovetide.Game;

public sealed class MachineUpgrade(int chapter, MachineData config) : Upgrade(chapter, config)
{
    public MachineData Config { get; } = config;

    public override int Level => Data.GetMachineLevel(Id);
    public override bool IsUpgrading => Data.IsMachineUpgrading(Id);
    public override int TimeStamp => Data.GetMachineTimeStamp(Id);
    public override int Price => Config.UpgradePrice();
    public override int DeliverySeconds => Data.GetMachineDeliveredTime(Chapter, Id);
    public override bool IsUnlocked => Data.IsMachineUnlocked(Id, -1);
    public override bool IsRecommended => Data.GetRecommendMachineUpgradeId() == Id;
    public override string Kind => "machine";
    public override Upgraded Delivered(int price) => Upgraded.Machine(Level, price);

    protected override string ConfiguredName => Config.machineName;

    /// <summary>
    /// Hides the base method of the same name to return the concrete type. An unknown chapter
    /// yields an empty array.
    /// </summary>
    public static new MachineUpgrade[] AllOf(int chapter) =>
        [.. (Data.GetRestaurantById(chapter)?.machines ?? []).Select(machine => new MachineUpgrade(chapter, machine))];

    public override void SetStage(int level, int timeStamp, bool isUpgrading) =>
        Data.SetMachineStage(Id, level, timeStamp, isUpgrading);
}
