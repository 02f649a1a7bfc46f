namespace Tumbleway.Game;

/// <summary>What is known about a prop. Its name and description are dictionary keys.</summary>
public readonly record struct PropBaseData(
    int id,
    int sortLevel,
    string propName,
    string propDesc,
    PropType propType,
    int propPrice,
    int sellNum,
    int sellPrice);
