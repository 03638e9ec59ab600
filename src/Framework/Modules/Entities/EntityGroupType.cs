namespace Sudoku.Framework.Modules.Entities;

/// <summary>The kinds of entity, each of which has a group of its own.</summary>
public enum EntityGroupType
{
    Default,
    Player,
    Monster,
    Weapon,
    Effect,
    Skill,
    Scene,
    Box,
}
