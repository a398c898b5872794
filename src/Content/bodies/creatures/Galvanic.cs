namespace Undervault.Content;

public static class Galvanic
{
    public const int Spark = 0x7CF4FF;
}
