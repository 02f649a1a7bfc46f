namespace Tumbleway.Runtime;

/// <summary>The languages a machine can report. The names are stored in saves and name folders.</summary>
public enum Language
{
    Unspecified = 0,
    ChineseSimplified = 8,
    ChineseTraditional = 9,
    English = 14,
    French = 18,
    German = 20,
    Korean = 28,
    Russian = 39,
    Spanish = 45,
}
