/*
 * Lays out nine rows of rooms along Z, each a passage with a side room on either hand and two
 * bystanders, and moves a camera down the middle at a steady speed. AddTo builds it all within the
 * node's scope and returns the component; each Update then advances it by the frame's time until
 * IsFinished turns true.
 */
namespace Undervault.Benchmarks;

/// <summary>Carries a camera down a row of the facility's rooms, past other people and open doorways, looking about.</summary>
internal sealed class Route(float length) : Component, IUpdate
{
    private const float Speed = 7, EyeHeight = 2.15f;
    private const int MostRooms = 9;

    private static readonly string[] Bodies = ["CLASSD", "SCIENTIST", "GUARD", "MTF", "INSURGENT"];

    private float walked;

    public bool IsFinished => walked >= length;

    public static Route AddTo(Node node)
    {
        using var scope = node.Enter();
        var passages = RoomDesigns.All.Where(design => design.Shape is RoomShape.Straight or RoomShape.FourWay).ToArray();
        var sides =
            RoomDesigns.All.Where(design => design.Shape is RoomShape.DeadEnd or RoomShape.Corner or RoomShape.ThreeWay).ToArray();
        for (var row = 0; row < MostRooms; row++)
        {
            // The stride spreads the choice over the whole list: 20 passages give a stride of 2
            // and the indices 0, 2, up to 16. With fewer than nine the stride is 1 and the
            // remainder starts the list again.
            node.Scene.Add(passages[row * Math.Max(passages.Length / MostRooms, 1) % passages.Length].Build().At(0, 0, row * Kit.Cell));
            node.Scene.Add(sides[2 * row % sides.Length].Build().At(Kit.Cell, 0, row * Kit.Cell, yaw: 90));
            node.Scene.Add(sides[(2 * row + 1) % sides.Length].Build().At(-Kit.Cell, 0, row * Kit.Cell, yaw: 270));
            node.Scene.Add(Bystander(node, 2 * row).At(1.2f, 0, row * Kit.Cell - 4, yaw: 200));
            node.Scene.Add(Bystander(node, 2 * row + 1).At(-1.2f, 0, row * Kit.Cell + 5, yaw: 140));
        }

        (node.Graphics.Fog, node.Graphics.FogColor) = (true, Color.FromBytes(50, 17, 0));
        var route = new Route((MostRooms - 1) * Kit.Cell);
        node.Scene.Add(new Entity("Walker").With(new Camera { Far = 45, Background = node.Graphics.FogColor }, route));
        return route;
    }

    public void Update()
    {
        walked += Speed * Time.Delta;
        // The view swings 50 degrees to either side, once to and fro in about 31 units of the way,
        // or 4.5 seconds.
        Entity.At(0, EyeHeight, walked, yaw: 50 * MathF.Sin(walked / 5));
    }

    private static Entity Bystander(Node node, int number)
    {
        var body = node.Assets.Require<Template>(Bodies[number % Bodies.Length]).Build();
        body.AllInTree<RagdollJoint>().ForEach(joint => joint.DestroyNow());
        body.AllInTree<RigidBody>().ForEach(limb => limb.DestroyNow());
        return body;
    }
}
