namespace Undervault.Content.Modelling;

/// <summary>The sides of a box. Its front is +z.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
}
