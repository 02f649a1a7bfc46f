namespace Tumbleway.Game;

/// <summary>Marks the builder of an entity's looks.</summary>
public sealed class EntityAssetAttribute(string name) : PrefabAttribute(ResUtils.GetEntityAsset(name));
