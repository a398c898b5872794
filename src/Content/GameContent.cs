/*
 * Fills one catalog when the class is initialized, by handing it to the extension methods that
 * each add a part of the content, and shares that instance with everyone who reads the property.
 */
using Undervault.Content.Bodies.Creatures;
using Undervault.Content.Installations.Legacy;
using Undervault.Content.Player;
using Undervault.Content.Scenes;
using Undervault.Content.Screens;
using Undervault.Content.Screens.Legacy;
using Undervault.Content.Screens.Terminal;
using Undervault.Content.Weapons;

namespace Undervault.Content;

/// <summary>The catalog of everything the game asks for by name.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Collect();

    private static Catalog Collect()
    {
        // The results of the calls below are dropped, so an Add method has to change this very
        // instance; one that returned a changed copy would lose its entries.
        var catalog = new Catalog();
        catalog.AddDialogs();
        catalog.AddMenuScenes();
        catalog.AddOldMenu();
        catalog.AddConsole().AddNetworkTest();
        catalog.AddSounds([.. InterfaceSounds.All, .. FootstepSounds.All]);
        catalog.AddAnnouncers();
        catalog.AddHumanBodies().AddCreatureBodies().AddFirstPersonHands();
        catalog.AddPlayer();
        catalog.AddItems();
        catalog.AddWeapons();
        catalog.AddGameScene();
        catalog.AddFacility();
        catalog.AddCellGrid();
        return catalog;
    }
}
