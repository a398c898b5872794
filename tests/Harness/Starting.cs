namespace Undervault.Harness;

public static class Starting
{
    /// <summary>Starts the game on a node as the executable does, skips the title sequence and waits for the menu.</summary>
    public static Node OpenMenu(this Lab lab, Node node)
    {
        node.Scene.Load(PluginLoader.InitScene);
        lab.Step(2);
        node.Press(Key.Space);
        lab.RunUntil(() => node.Scene.Name == PluginLoader.MenuScene, within: 1.5f);
        lab.Step();
        return node;
    }
}
