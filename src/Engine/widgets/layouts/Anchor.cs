namespace Undervault.Engine.Widgets.Layouts;

public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>From (0, 0) at the top left to (1, 1) at the bottom right.</summary>
        public Vector2 Fraction => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}
