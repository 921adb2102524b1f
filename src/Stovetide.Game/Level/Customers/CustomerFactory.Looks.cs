namespace Stovetide.Game;

// Who may walk in: the ordinary guests, some of them replaced by the special ones that the player has in use.
public sealed partial class CustomerFactory
{
    const int SlotRedraws = 5;
    const int FirstSkin = 2001;
    const int SecondSkin = 2002;

    public readonly List<int> customerIds = [];

    void ChooseLooks()
    {
        AdoptOldSkins();
        customerIds.AddRange(Cast.Ordinary);
        var replaced = new HashSet<int>();
        foreach (var special in Cast.Special.Where(DataController.Instance.IsUseSpecialCustomer))
        {
            var slot = Rng.Range(0, customerIds.Count);
            for (var redraws = 0; redraws < SlotRedraws && replaced.Contains(slot); redraws++)
                slot = Rng.Range(0, customerIds.Count);
            replaced.Add(slot);
            customerIds[slot] = special;
        }
    }

    // Older saves kept the first two special customers as flags.
    static void AdoptOldSkins()
    {
        var data = DataController.Instance;
        if (data.IsUnlockedSkin21)
        {
            Adopt(FirstSkin);
            data.IsUnlockedSkin21 = false;
        }
        if (data.IsUnlockedSkin22)
        {
            Adopt(SecondSkin);
            data.IsUnlockedSkin22 = false;
        }

        void Adopt(int id)
        {
            data.OnUnlockSpecialCustomer(id);
            data.OnUseSpecialCustomer(id);
        }
    }

    /// <summary>An inactive customer who, if it can be helped, looks like nobody in the room.</summary>
    CustomerController NextCustomer()
    {
        var absent = customerIds.FindAll(id => !activeCustomers.Exists(customer => customer.Look == id));
        var id = Rng.Pick(absent.Count > 0 ? absent : customerIds);
        if (customersPool.Find(customer => customer.ID == id) is not { } pooled)
            return CustomerView.Build(id).Hidden().AddTo(this);
        customersPool.Remove(pooled);
        return pooled;
    }
}
