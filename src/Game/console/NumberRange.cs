namespace QUIB.Developer;

/// <summary>The smallest and the largest number that a parameter takes.</summary>
public readonly record struct NumberRange(float Min, float Max)
{
    public bool Hold(float number) => number >= Min && number <= Max;
}
