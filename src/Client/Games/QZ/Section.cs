namespace Quorvia.Client.Games.QZ;

/// <summary>A section of the board is known by the length of its seat ids.</summary>
public static class Section
{
    public const int Single = 1;
    public const int Double = 2;
    public const int Triple = 3;
}
