/*
 * Holds four side distances, zero unless given, for padding and stretching.
 */
namespace Corvane.Engine;

public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static Insets All(float inset) => new(inset, inset, inset, inset);
}
