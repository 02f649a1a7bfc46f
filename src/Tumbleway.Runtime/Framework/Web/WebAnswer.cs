namespace Tumbleway.Runtime;

/// <summary>What came of a request: the body of the answer, or why there is none.</summary>
public readonly record struct WebAnswer(string Text, string? Error)
{
    public bool Succeeded => Error == null;

    public static WebAnswer Success(string text) => new(text, null);

    public static WebAnswer Failure(string error) => new("", error);
}
