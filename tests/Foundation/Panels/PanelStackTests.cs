/*
 * Checks in which order the back key closes panels on UIController's stack and pop-ups shown off
 * it, and that CanBack stops the key without stopping a panel from opening. The tests open probes
 * in place of real panels. A probe reports its OnHide and then leaves the stack or hides, so that
 * the next press reaches the one shown before it.
 */
namespace Stovetide.Tests;

public sealed class PanelStackTests
{
    static UIController Stack => UIController.Instance;

    [Fact]
    public void While_going_back_is_off_a_panel_still_opens_on_the_stack_and_the_key_closes_nothing()
    {
        using var menu = Driver.AtQuietMenu(Saves.WonThrough(1, 3));
        var probe = Probe.Of();
        Stack.CanBack = false;
        Stack.Open(UIType.SettingPanel, probe);
        Assert.Equal(UIType.SettingPanel, Stack.GetCurrentUi());
        Assert.Same(probe, Stack.PanelOf(UIType.SettingPanel));

        // This press must have no effect, not even a delayed one: the count is still 1 after the
        // press that follows the unlocking.
        menu.Back();
        Assert.Equal(0, probe.Hides);
        Stack.CanBack = true;
        menu.Back();
        Assert.Equal(1, probe.Hides);
    }

    // A pop-up off the stack closes before the panel it was shown over; a panel stacked over it since goes before it.
    [Theory]
    [InlineData(new[] { "stacked", "popup" }, new[] { "popup", "stacked" })]
    [InlineData(new[] { "popup", "stacked" }, new[] { "stacked", "popup" })]
    [InlineData(new[] { "popup", "second popup" }, new[] { "second popup", "popup" })]
    public void The_key_closes_what_was_shown_last_on_the_stack_or_off_it(string[] opened, string[] closed)
    {
        using var menu = Driver.AtQuietMenu(Saves.WonThrough(1, 3));
        var heard = new List<string>();
        foreach (var name in opened)
        {
            var probe = Probe.Of(() => heard.Add(name));
            // UIType.none keeps a probe off the stack, which lets two pop-ups be open under the
            // same type.
            if (name == "stacked")
                Stack.Open(UIType.SettingPanel, probe);
            else
                Stack.Open(UIType.none, probe);
        }
        // One press for each opened probe; the names are heard in the order of closing.
        foreach (var _ in opened)
            menu.Back();
        Assert.Equal(closed, heard);
    }

    // A probe that closes as a panel would: it leaves the stack, or hides.
    sealed class Probe(Action? heard) : UIView
    {
        public int Hides { get; private set; }

        public static Probe Of(Action? heard = null) => new Node("Probe").Add(new Probe(heard)).AddToScene();

        public override void OnHide()
        {
            Hides++;
            heard?.Invoke();
            // OnHide is not told how the probe was opened, so it asks the stack. If a pop-up
            // popped SettingPanel, it would take away the stacked probe and stay open itself.
            if (Stack.PanelOf(UIType.SettingPanel) == this)
                Stack.PopUiOutStack(UIType.SettingPanel);
            else
                Node.SetActive(false);
        }
    }
}
