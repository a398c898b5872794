namespace Game.Classes;

/// <summary>The names of a gun's first-person clips. Those that it does not need are null.</summary>
public sealed record ClipSet(string[] Fire, string Sprint, float SprintSpeed, string Draw, string FirstDraw)
{
    public string? FireLast { get; init; }

    // With a magazine
    public string? Reload { get; init; }
    public string? ReloadEmpty { get; init; }

    // With shells
    public string? Pump { get; init; }
    public string? ReloadStart { get; init; }
    public string? ReloadStartEmpty { get; init; }
    public string? ReloadInsert { get; init; }
    public string? ReloadEnd { get; init; }

    /// <summary>The names that most guns use, such as "mp7_skeleton|base_fire" and "mp7_skeleton_base_ready".</summary>
    /// <param name="grip">"base" or "foregrip".</param>
    /// <param name="fire">The ends of the fire clips' names.</param>
    public static ClipSet Of(string gun, string grip, float sprintSpeed, params string[] fire) => new(
        [.. fire.Select(clip => $"{gun}_skeleton|{grip}_{clip}")],
        $"{gun}_skeleton|{grip}_sprint",
        sprintSpeed,
        $"{gun}_skeleton|{grip}_draw",
        $"{gun}_skeleton_{grip}_ready");

    /// <summary>The same for a gun with a magazine. They differ in how the name of the reload from empty ends.</summary>
    public static ClipSet Magazine(string gun, string grip, float sprintSpeed, string empty) =>
        Of(gun, grip, sprintSpeed, "fire") with
        {
            Reload = $"{gun}_skeleton_{grip}_reload",
            ReloadEmpty = $"{gun}_skeleton_{grip}_{empty}",
        };

    public static ClipSet Pistol(string gun) => Magazine(gun, "base", 1, "reload_empty") with
    {
        Fire = Of(gun, "base", 1, "fire", "fire2", "fire3").Fire,
        FireLast = $"{gun}_skeleton|base_firelast",
    };
}
