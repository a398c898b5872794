namespace Undervault.Content.Interiors.Plan;

/// <summary>Where a room is open; the numbers are the generator's shape codes. A free room stands outside the grid.</summary>
public enum RoomShape { Free, DeadEnd, Straight, Corner, ThreeWay, FourWay }
