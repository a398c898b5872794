/*
 * Checks loot first as data and then in facilities that are really built. The names in markers,
 * lockers and recipes are held against the item registry. SureFrom works out which items a player
 * gets without luck by collecting, opening rooms and refining until nothing new turns up, and one
 * test compares that set with the cards and firearms. The last test builds sites from fixed seeds
 * and looks for the first card, the machine and the lockers.
 */
using Undervault.Content.Installations.Lockers;
using Undervault.Content.Installations.Refining;
using Undervault.Content.Interiors.Lightzone;
using static QUIB.Map.room914;

namespace Undervault.Game.Tests;

/// <summary>What spawners, lockers and recipes add up to. Only the once-only rooms count, which every facility has.</summary>
public sealed class LootTests
{
    private static readonly ItemRegistry Registry = new();

    private static readonly string[] Firearms =
        ["AK15", "CZ75B", "HK416C", "KRISSVECTOR", "KSG", "MP7", "P90", "RPK74M", "SPAS12", "SR2M", "UMP45", "USP"];

    [Fact]
    public void EveryNameInASpawnerALockerOrARecipeIsReal()
    {
        var (markers, lockers) = (RoomDesigns.All.SelectMany(room => room.Plan.Markers)
            .ToLookup(marker => marker.Kind), LockerLoot.All);
        var names = markers[MarkerKind.Item].Select(marker => marker.Name)
            .Concat(lockers.SelectMany(kind => kind.Items, (_, entry) => entry.itemName))
            .Concat(Recipes.All.Select(recipe => recipe.input))
            .Concat(Recipes.All.SelectMany(recipe => recipe.output)
            .SelectMany(refine => refine.outputs, (_, each) => each.output));
        // Destroyed and Unchanged are outcomes of the machine, not items, so they are allowed
        // beside the registered names.
        Assert.Empty(names.Except([.. Registry.Names, VZR914Chance.Destroyed, VZR914Chance.Unchanged]));
        Assert.Empty(markers[MarkerKind.Locker].Select(marker => marker.Name).Except(lockers.Select(kind => kind.Name)));
        // Except drops the entries without ammo and also repeats, so each id is left once.
        // Equality works both ways: no ammo type is missing from the lockers, and no locker names
        // an unknown one.
        Assert.Equal(PlayerController.AmmoTypes.Select(ammo => ammo.Id).Order(),
            lockers.SelectMany(kind => kind.Items, (_, entry) => entry.ammo).Except([""]).Order());
    }

    [Fact]
    public void WithoutAnyLuckTheLightZoneGivesEveryCardAndTheFacilityEveryFirearmAndATablet()
    {
        // Creating each registered item finds the cards by type, so a newly registered card is
        // demanded without a change here.
        var cards = Registry.Names.Where(name => Registry.Create(name) is KeyCard);
        Assert.Empty(cards.Except(SureFrom(LightZone.Designs)));
        Assert.Empty(Firearms.Append(nameof(AmmoTablet)).Except(SureFrom(RoomDesigns.All)));
    }

    [Fact]
    public void RealFacilitiesHoldTheFirstCardTheMachineAndALockerAtEveryMarker()
    {
        foreach (var seed in (int[])[1, 22, 333, 4444, 55555])
        {
            using var site = new Site(seed);
            var washrooms = site.Rooms.Single(room => room.roomName == "light_washrooms");
            Assert.Contains(site.Scene.All<ItemPickup>().Near(washrooms.Position, 12), pickup => pickup.item is KeyJanitor);
            Assert.All(Assert.Single(site.Scene.All<room914>()).doors, door =>
                Assert.True(door is { IsGone: false, opened: true }));
            // The join yields one plan for each placed room, so a design that a seed uses twice
            // has its locker markers counted twice.
            Assert.Equal(site.Rooms.Join(RoomDesigns.All, room => room.roomName, design =>
                design.Name, (_, design) => design.Plan)
                .Sum(plan => plan.Markers.Count(marker => marker.Kind == MarkerKind.Locker)), site.Scene.All<Locker>().Count());
        }
    }

    /// <summary>
    /// What someone who starts with nothing is sure to get. He enters a room only with cards for all its doors, and refines,
    /// once he is in the machine's room, only where the outcome is certain.
    /// </summary>
    private static HashSet<string> SureFrom(IEnumerable<RoomDesign> rooms)
    {
        var (owned, closed) = (new HashSet<string>(), rooms.Where(room => room.Once).ToList());
        // Starting at -1 lets the first pass run while nothing is owned. A card found in one pass
        // may open a room in the next, and the loop ends with the first pass that adds nothing.
        for (var before = -1; before < owned.Count;)
        {
            before = owned.Count;
            var open = closed.FindAll(room => room.Plan.Markers.TrueForAll(marker => Opens(marker.Needs)));
            owned.UnionWith(open.SelectMany(room => room.Plan.Markers)
                .Where(marker => marker is { Kind: MarkerKind.Item, Chance: 100 })
                .Select(marker => marker.Name));
            if (open.Exists(room => room.Name == "914"))
            {
                // The brackets finish the list before the union begins, because the query asks
                // owned, which the union changes. An output that is itself an input is refined in
                // the next pass.
                owned.UnionWith([.. Recipes.All.Where(recipe => owned.Contains(recipe.input)).SelectMany(recipe => recipe.output)
                    .Where(refine => refine.outputs.Length == 1).Select(refine => refine.outputs[0].output)]);
            }
        }

        return owned;

        // One card must satisfy the whole clearance by itself; the rights of two cards are not
        // added up.
        bool Opens(Clearance needs) =>
            needs == default || owned.Any(name =>
                Registry.Create(name) is KeyCard card && card.CheckForAccess(needs.ToKeyData()));
    }
}
