namespace Quorvel.Author;

/// <summary>A reason why a command cannot be carried out, worded for the author.</summary>
public sealed class AuthorException(string message) : Exception(message);
