using System.Diagnostics.CodeAnalysis;

namespace QUIB.Editor;

public static class GizmosUtils
{
    /// <summary>A label in an editor's view of the scene. The game has no such view.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "An editor's label, which the game has no view to draw.")]
    public static void DrawText(object? guiSkin, string text, Vector3 position, Color? color = null,
        int fontSize = 0, float yOffset = 0)
    {
    }
}
