namespace QUIB.Map;

// Its wall buttons, or the unseen ones of a door that has none.
public sealed partial class DoorScript
{
    private static readonly string[] ButtonNames = ["Button1", "Button2"];

    private (Vector3 Built, Vector3 First)? prevBut1, prevBut2;
    private bool buttonsSet;

    /// <summary>What its buttons look like when it asks for a card.</summary>
    public required Mesh keyCardMesh { get; init; }

    public IEnumerable<Entity> Buttons => ButtonNames.Select(name => Entity.Child(name)).OfType<Entity>();

    public void RemoveButtons() => Buttons.ToList().ForEach(button => button.DestroyNow());

    private void ShowCardReaders()
    {
        foreach (var button in Buttons)
            button.Require<MeshRenderer>().Mesh = keyCardMesh;
    }

    private void AddNullButtons()
    {
        foreach (var side in (float[])[0.3f, -0.3f])
        {
            Entity.Add(new Entity("NullButton") { Layer = Layers.Items, Tag = "Interactable" }.At(0, 2, side).With(
                new InteractableObjectDoorButton { ds = this },
                new BoxCollider { Size = new(1, 1, 0.2f), IsTrigger = true, CastOnly = true }));
        }
    }

    // On a client the wall may be built after the door, so this is tried until each button has moved.
    private void ButtonRayCastPosition()
    {
        if (buttonsSet)
            return;

        buttonsSet = Settle("Button1", ref prevBut1) & Settle("Button2", ref prevBut2);
        if (buttonsSet)
            Cancel(nameof(ButtonRayCastPosition));
    }

    private bool Settle(string name, ref (Vector3 Built, Vector3 First)? before)
    {
        if (Entity.Child(name) is not { } button)
            return true;

        // Always from where it was built: an early try, with the wall still missing, may have left it in the rock.
        var built = before?.Built ?? button.LocalPosition;
        var ray = new Ray(Entity.ToWorldPoint(built) - button.Forward * 0.1f, button.Forward);
        var walls = WeaponManager.instance?.weaponIgnore ?? LayerMask.Of(Layers.Default);
        if (Physics.CastRay(ray, 2.5f, walls, triggers: false) is { } wall)
            button.Position = wall.Point;

        before ??= (built, button.LocalPosition);
        return Vector3.DistanceSquared(before.Value.First, button.LocalPosition) >= 1e-10f;
    }
}
