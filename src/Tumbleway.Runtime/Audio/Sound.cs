namespace Tumbleway.Runtime;

/// <summary>One playing of a sound asset. When voices run out, those with the highest priority number give way.</summary>
public readonly record struct Sound(int SerialId, string Asset, SoundGroup Group, bool Loop, float FadeIn, int Priority);
