namespace Quorvel.Engine;

/// <summary>How long an upload waits for its answer, and how it spaces its tries after one that failed.</summary>
/// <param name="Patience">How long a request may go unanswered before it is made again.</param>
/// <param name="FirstBackOff">The pause after the first failed try; it doubles after each further one.</param>
/// <param name="LongestBackOff">Where the doubling stops.</param>
public sealed record UploadPacing(TimeSpan Patience, TimeSpan FirstBackOff, TimeSpan LongestBackOff);
