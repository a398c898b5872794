namespace Game.Classes;

/// <summary>A test subject: he starts with nothing, and must find a way out.</summary>
public sealed class Class_D() : EscapingClass(Profile, becomes: "insurgent", cuffedBecomes: "mtf-cadet")
{
    public static readonly HumanProfile Profile =
        new("classD", "Class-D Personnel", TEAMID.CLASSD, 100, "#ffa500")
        {
            Body = new("CLASSD", FeetHeight: -1.03f, Scale: 0.95f, OwnerZ: -0.3f),
            HandMaterial = "ClassDHand",
        };
}
