using Undervault.Engine.Input;

namespace Undervault.EngineHarness;

/// <summary>A player's hands on a node's keyboard and mouse. What they do takes effect in that node's next step.</summary>
public static class Hands
{
    extension(Node node)
    {
        /// <summary>Presses a key and lets go of it.</summary>
        public Node Press(Key key) => node.Hold(key).Release(key);

        public Node Hold(params Key[] keys) => node.Set(keys, true);

        public Node Release(params Key[] keys) => node.Set(keys, false);

        /// <summary>Moves the mouse by pixels, to the right and up.</summary>
        public Node Look(float right, float up = 0)
        {
            node.Input.MoveMouse(new(right, up));
            return node;
        }

        private Node Set(Key[] keys, bool down)
        {
            foreach (var key in keys)
                node.Input.SetKey(key, down);
            return node;
        }
    }

    /// <summary>Holds keys on a node while all nodes run, then lets go.</summary>
    public static void Hold(this Lab lab, Node node, float seconds, params Key[] keys)
    {
        node.Hold(keys);
        lab.Run(seconds);
        node.Release(keys);
        lab.Step();
    }
}
