namespace Undervault.Harness;

/// <summary>
/// Somebody who plays in a <see cref="Match"/>. What he is told to do has reached every node when the call returns.
/// </summary>
public sealed partial class Person(Match match, Node node)
{
    /// <summary>Enough frames for a request to go to the server and for its effects to come back.</summary>
    private const int RoundTrip = 4;

    public Node Node => node;
    public ulong Id => node.Network.LocalClientId;

    /// <summary>His own copy of his player.</summary>
    public PlayerController Player => node.CopyOf(this);

    /// <summary>The server's copy of his player.</summary>
    public PlayerController OnServer => match.Server.CopyOf(this);

    /// <summary>His node's game manager, and with it his HUD.</summary>
    public GameManager Game => node.Static<GameManager>();

    public PluginLoader Loader => node.Static<PluginLoader>();

    /// <summary>How many of his calls the server has refused; null once it has let him go.</summary>
    public int? Refused => match.Server.Network.Client(Id)?.Refused;

    /// <summary>Admitted, and past the connecting window.</summary>
    public bool IsIn => node.Network.IsConnected && Game is { connectingWindow.Active: false };

    public static implicit operator Node(Person person) => person.Node;

    /// <summary>Has the server give him a class.</summary>
    public Person As(string classId) => ByServer(player => player.AssignClass(classId, ignoreCheck: true));

    /// <summary>Has the server teleport him; a player's origin lies 1.03 m above the floor.</summary>
    public Person At(Vector3 position) => ByServer(player => player.Teleport(position));

    /// <summary>Stands him in front of another player, looking at his chest.</summary>
    public Person Face(Person other, float metres = 2) =>
        At(other.Player.Position + other.Player.Entity.Forward * metres).LookAt(other.Player.Position + Vector3.UnitY * 0.6f);

    /// <summary>Turns his view to a point.</summary>
    public Person LookAt(Vector3 point) => Do(() => Turn(Player, point));

    /// <summary>Turns his view to a point at once, for a story that goes on frame by frame.</summary>
    public Person Aim(Vector3 point)
    {
        node.Do(() => Turn(Player, point));
        return this;
    }

    /// <summary>Turns a player's own view to a point, as the mouse would.</summary>
    internal static void Turn(PlayerController player, Vector3 point)
    {
        var (look, eye) = (player.fps!.m_MouseLook, player.playerCamera!.Entity);
        var wanted = Quaternion.LookAlong(point - eye.Position).ToEuler();
        look.SetYRot(wanted.Y);
        look.AddXRot(Maths.DeltaAngle(eye.Euler.X, wanted.X));
    }

    /// <summary>Has the server put an item into his inventory.</summary>
    public Person Give<T>() where T : ItemBase => ByServer(player =>
    {
        if (!ServerUtilities.AddItemToPlayerInventory(player, typeof(T)))
            throw new InvalidOperationException($"A {typeof(T).Name} could not be given.");
    });

    /// <summary>Takes an item in hand, after getting one if he has none.</summary>
    public Person Draw<T>() where T : ItemBase
    {
        if (!Player.CarriedItems().OfType<T>().Any())
            Give<T>();
        return Do(() => Player.inv.UseItem(Player.CarriedItems().OfType<T>().First().uniqueIdentifier));
    }

    public Person Press(Key key) => Do(() => node.Press(key));

    public Person Hold(float seconds, params Key[] keys)
    {
        match.Hold(node, seconds, keys);
        return this;
    }

    public Person Kill(string message = "Killed") =>
        ByServer(player => player.ServerHealth(DamageHandler.Instant("test"), message));

    /// <summary>Runs game code on his node.</summary>
    public Person Do(Action action)
    {
        node.Do(action);
        match.Step(RoundTrip);
        return this;
    }

    /// <summary>Runs game code on the server, with its copy of his player.</summary>
    public Person ByServer(Action<PlayerController> action)
    {
        match.Host.Do(() => action(OnServer));
        return this;
    }
}
