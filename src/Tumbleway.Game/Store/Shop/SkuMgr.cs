/*
 * Finds a store product by id in the table that ParseConfig stored; an unknown id yields the first
 * row, so the table needs at least one.
 */
namespace Tumbleway.Game;

/// <summary>Holds the list of store products.</summary>
public sealed class SkuMgr : Single<SkuMgr>
{
    public SkuConfigJson config = new();

    public static SkuConfig GetSkuConfigById(int id) => Array.Find(I.config.configs, row => row.ID == id) ?? I.config.configs[0];

    public void ParseConfig(SkuConfigJson json) => config = json;
}
