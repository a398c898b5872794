namespace QUIB.Map;

/// <summary>
/// Makes a catalog template below an entity when that entity next starts to play, and reports the copy: a room object
/// that arrives after the call that asked for it, as one loaded in the background would.
/// </summary>
public sealed class RoomAddress : Component
{
    private string address = "";
    private Action<Entity>? completed;

    public static void Instantiate(string address, Entity parent, Action<Entity> completed) =>
        parent.Add(new RoomAddress { address = address, completed = completed });

    protected override void Start()
    {
        Destroy();
        if (Assets.Load<Template>(address) is { } template)
            completed?.Invoke(Entity.Add(template.Build()));
    }
}
