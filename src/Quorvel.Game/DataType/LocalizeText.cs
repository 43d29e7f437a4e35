/*
 * Pairs a text with its language, compared by value.
 */
namespace Quorvel.Game;

public enum Language
{
    Persian = 0,
    English = 1,
    Arabic = 2,
}

public readonly record struct LocalizeText(Language Language, string Text);
