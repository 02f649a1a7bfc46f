namespace Tumbleway.Game;

/// <summary>Marks the class of a form in the catalogue.</summary>
public sealed class FormAssetAttribute(UIFromEnum form) : PrefabAttribute(ResUtils.GetUIFormAsset(GameEnum.OfUIFromEnum(form)));

/// <summary>Marks what an entity name builds, in world units.</summary>
public sealed class EntityAssetAttribute(string name) : PrefabAttribute(ResUtils.GetEntityAsset(name));

/// <summary>Marks what an effect name builds, in world units, whether it is shown on the board or over a form.</summary>
public sealed class EffectAssetAttribute(string name) : PrefabAttribute(ResUtils.GetEffectEntityAsset(name));
