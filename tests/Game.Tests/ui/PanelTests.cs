/*
 * Tests how windows share the mouse and the Escape key with the game behind them. Both tests run
 * for the host and for a guest, on an open floor where nothing else acts on the player.
 */
namespace Undervault.Game.Tests;

public sealed class PanelTests() : MatchTests(new Match(guests: 1).WithOpenFloor())
{
    [Theory]
    [InlineData(0, Key.M, "Close")]
    [InlineData(1, Key.M, "Close")]
    [InlineData(1, Key.Tab, "Close")]
    [InlineData(0, Key.Escape, "Resume")]
    public void AClickThatClosesAWindowLeavesTheKitInHandUnused(int who, Key opens, string button)
    {
        var patient = game.Everyone[who].As("insurgent").At(OpenFloor.At(0, 0))
            .ByServer(player => player.ServerHealth(new(100, 0, "test"), "")).Draw<FirstAid>().Press(opens);
        // Press and release fall into one frame, so the click that closes the window could also
        // reach the item in hand.
        patient.Do(() => patient.Node.ClickInOneFrame(button));
        Assert.True(patient.Node.Input.PointerCaptured);

        // Waiting longer than the use time would reveal a use begun by mistake, as health would
        // then be above 50.
        game.Run(MedicalKit.UseTime + 1);
        Assert.Equal((0f, 50f), (patient.Game.useItemTime, patient.OnServer.health));
        patient.Press(Key.MouseLeft);
        game.Run(MedicalKit.UseTime + 1);
        // A click of its own does start the kit, which heals 40: from 50 to 90.
        Assert.Equal(90, patient.OnServer.health);
    }

    [Theory]
    [InlineData(0, Key.Tab)]
    [InlineData(1, Key.Tab)]
    [InlineData(0, Key.M)]
    [InlineData(1, Key.M)]
    public void EscapeClosesOnlyTheWindowOnTopAndThePauseMenuComesAlone(int who, Key opens)
    {
        var player = game.Everyone[who].As("insurgent").At(OpenFloor.At(0, 0)).Press(opens);
        var (node, inventory, admin) = (player.Node, player.Node.Static<InventoryUI>(), player.Node.The<AdminPanel>());
        var pause = node.The<PauseMenu>();
        Assert.True(inventory.isOpened() || admin.show);

        player.Press(Key.Escape);
        Assert.False(inventory.isOpened() || admin.show || pause.paused);
        Assert.True(node.Input.PointerCaptured);

        // The admin panel opens over the inventory, so the first Escape closes just the panel. The
        // second closes the inventory, and only the third brings up the pause menu.
        player.Press(Key.Tab).Press(Key.M).Press(Key.Escape);
        Assert.Equal((true, false, false), (inventory.isOpened(), admin.show, pause.paused));
        player.Press(Key.Escape).Press(Key.Escape);
        Assert.Equal((false, false, true), (inventory.isOpened(), admin.show, pause.paused));
        Assert.DoesNotContain(node.Texts(), text => text.Contains("INVENTORY", StringComparison.OrdinalIgnoreCase));
    }
}
