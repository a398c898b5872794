namespace Game.Classes;

/// <summary>What sets one human class apart from the others. The class id is his line in the class registry.</summary>
public sealed record HumanProfile(string Id, string Name, ClassBase.TEAMID Team, int Health, string ColorHex)
{
    public required BodyFit Body { get; init; }
    /// <summary>The spawn points that he starts at: by default those named after his class.</summary>
    public string SpawnId { get; init; } = Id;
    public required string HandMaterial { get; init; }
    public string HandBone { get; init; } = "rig:RightHand";
    public string AnnouncedAs { get; init; } = "BY CLASSD PERSONNEL";
    public bool SeesSquads { get; init; }

    /// <summary>By type name, in the order in which they are given.</summary>
    public string[] Items { get; init; } = [];

    public (string Type, int Rounds)[] Ammo { get; init; } = [];
}
