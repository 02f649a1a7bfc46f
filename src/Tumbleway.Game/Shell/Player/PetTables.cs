namespace Tumbleway.Game;

/// <summary>The "PetLevelConfig" table: what each pet level costs and gives.</summary>
public sealed class PetLevelConfigJson : Table<PetLevelConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "must have a row");
}

/// <summary>One level of one pet. A second cost marks a level at which the skill grows.</summary>
public sealed class PetLevelConfig : ITableRow
{
    public int Id;
    public int LevelId;
    public int Item1;
    public int Num1;
    public int Item2;
    public int Num2;
    public int attack;
    public string Name = "";

    public void Check(RowCheck check)
    {
        check.That(LevelId is >= 1 and <= PetMgr.MaxLevel, nameof(LevelId), $"must be 1 to {PetMgr.MaxLevel}");
        check.That(Num1 >= 0, nameof(Num1), "must not be negative");
        check.That(Num2 <= 0 || Item2 > 0, nameof(Item2), "must name the prop of the second cost");
    }
}

/// <summary>The "PetSkillConfig" table: how a pet's skill grows.</summary>
public sealed class PetSkillConfigJson : Table<PetSkillConfig>;

/// <summary>One bonus: reach, from <see cref="Petstar"/> stars on, or positions, from that skill level on.</summary>
public sealed class PetSkillConfig : ITableRow
{
    public const int Distance = 1;
    public const int Positions = 2;

    public int Petid;
    public int Petstar;
    public int Skilltype;
    public float Num;

    public void Check(RowCheck check) => check.That(Skilltype is Distance or Positions, nameof(Skilltype), "must be 1 or 2");
}

/// <summary>The "PetRewardConfig" table: what a won level drops for the pet.</summary>
public sealed class PetRewardConfigJson : Table<PetRewardConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "must have a row");
}

/// <summary>The drops of normal (1) or hard (2) levels. An item drops when its maximum is above 0.</summary>
public sealed class PetRewardConfig : ITableRow
{
    public int Leveltype;
    public int Item1;
    public int Mininum1;
    public int Maxnum1;
    public int Item2;
    public int Mininum2;
    public int Maxnum2;

    public void Check(RowCheck check) => check.That(Mininum2 <= Maxnum2, nameof(Mininum2), "must not exceed Maxnum2");
}
