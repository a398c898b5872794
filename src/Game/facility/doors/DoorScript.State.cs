/*
 * Brings a client's copy of a door up to date when it asks at start. StateText packs the server's
 * state into five fields split by semicolons, the last of them five parts split by dots, such as
 * "True;False;True;false;TWO_BUTTONS.TWO_DOORS.1.1.1". GetInfoClientRpc takes them apart by
 * position, so the two must change together.
 */
namespace QUIB.Map;

// What a client is told about a door when it first meets it.
public sealed partial class DoorScript
{
    /// <summary>Its buttons and leaves, such as "TWO_BUTTONS.TWO_DOORS".</summary>
    public string data { get; set; } = "";

    /// <summary>Open; broken ("TrueNot" if it looks whole); keyed; of an elevator; layout and scale.</summary>
    public string StateText()
    {
        foreach (var part in Entity.Tree())
            part.LocalScale = Vector3.Round(part.LocalScale);
        // Keeps two parts ahead of the scale, so that ApplyLayout still finds the scale from the
        // third part on.
        if (data.Length == 0)
            data = " . ";

        // A door sealed for want of a twin keeps its colliders and gives "TrueNot": the client
        // marks it broken but plays no breaking clip.
        var damage = !broken ? "False" : Entity.GetInTree<Collider>() is { Enabled: true } ? "TrueNot" : "True";
        var (lift, scale) = (elevator is null ? "false" : "true", Vector3.Round(Entity.Scale));
        return FormattableString.Invariant(
            $"{opened};{damage};{keyData.haveAnyKey()};{lift};{data}.{(int)scale.X}.{(int)scale.Y}.{(int)scale.Z}");
    }

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetInfoServerRpc(ulong plyID)
    {
        if (plyID == SenderId)
            SendTo(plyID, GetInfoClientRpc, StateText());
    }

    [ClientRpc]
    private void GetInfoClientRpc(string state)
    {
        if (state.Split(';') is not [var open, var damage, var keyed, var lift, var layout])
            return;

        (opened, broken) = (bool.Parse(open), damage is "True" or "TrueNot");
        if (bool.Parse(keyed))
            ShowCardReaders();
        if (lift == "true" && Scene.First<Elevator>() is { } cabin)
            (openDoor, closeDoor, hasElevator) = ([cabin.bell], [cabin.bell], true);
        ApplyLayout(layout.Split('.'));

        if (damage == "True")
            PlayAnimClientRpc("closedBreak");
        else if (opened)
            ClientCMDClientRpc(true, true);
        // Comes after the layout, because a button that has been removed counts as settled. The
        // repeat ends when ButtonRayCastPosition cancels it.
        Every(1, ButtonRayCastPosition, first: 1);
    }

    private void ApplyLayout(string[] layout)
    {
        if (layout[0] == nameof(InRoomDoorSpawner.bCount.NO_BUTTONS))
        {
            RemoveButtons();
            AddNullButtons();
        }

        RemoveUnwantedParts(layout[0], layout[1]);
        Entity.LocalScale = new([.. layout[2..].Select(Conversion.GetFloat)]);
    }

    internal void RemoveUnwantedParts(string buttons, string leaves)
    {
        if (buttons == nameof(InRoomDoorSpawner.bCount.ONE_BUTTON))
            Entity.Child("Button1")?.Destroy();
        // With a spare leaf 1.2 wide, the model moves to x = 1.2 and doubles in width. Without a
        // "Model/Door01" nothing changes.
        if (leaves != nameof(InRoomDoorSpawner.dCount.ONE_DOOR) || Entity.Child("Model/Door01")
            is not { Parent: { } model } spare)
            return;

        // The leaf that is left spans the doorway alone.
        (model.LocalPosition, model.LocalScale) = (Vector3.UnitX * spare.Require<BoxCollider>().Size.X, new(2, 1, 1));
        spare.Active = false;
    }
}
