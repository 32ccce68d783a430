/*
 * Reads one row of the tutorial table into an immutable step. Enum members are cast from the row's
 * integers, and optional texts pass through stringCheck, so that an absent one is null.
 * TutorialDataStorage loads the steps by id and checks them against each other.
 */
using Tutorial;

namespace TWCore.Logic;

/// <summary>One step of the guided tutorial.</summary>
public sealed class TutorialData
{
    public required int StageNum { get; init; }
    /// <summary>
    /// Any value but kInvaild makes this the first step of a lesson, and the table load then allows
    /// no other step with the same StageNum and CheckType.
    /// </summary>
    public required CheckType CheckType { get; init; }
    public required ObjectType ObjectType { get; init; }
    public required string? OverObjectName { get; init; }
    public required int BlockArrowPosition { get; init; }
    public required int NextTutorialID { get; init; }
    public required EndType EndType { get; init; }
    public required string? AnimationPrefabName { get; init; }
    public required ArrowDirection ArrowDirection { get; init; }
    public required int ArrowSpriteID { get; init; }
    public required int TextPanelPos { get; init; }
    public required CharacterSpriteType CharacterSpriteType { get; init; }
    public required RepeatType RepeatType { get; init; }
    /// <summary>
    /// True only when the row holds exactly 1; 0 and 2 both give false.
    /// </summary>
    public required bool SkipEnable { get; init; }
    public required float DisableTouchTime { get; init; }
    public required string? DescriptionID { get; init; }

    public static TutorialData LoadFromPlist(PList row) =>
        new()
        {
            StageNum = row.GetInt("StageNum"),
            CheckType = (CheckType)row.GetInt("CheckType"),
            ObjectType = (ObjectType)row.GetInt("ObjectType"),
            OverObjectName = stringCheck(row.GetString("OverObjectName")),
            BlockArrowPosition = row.GetInt("BlockArrowPosition"),
            NextTutorialID = row.GetInt("NextTutorialID"),
            EndType = (EndType)row.GetInt("EndType"),
            AnimationPrefabName = stringCheck(row.GetString("AnimationPrefabName")),
            ArrowDirection = (ArrowDirection)row.GetInt("ArrowDirection"),
            ArrowSpriteID = row.GetInt("ArrowSpriteID"),
            TextPanelPos = row.GetInt("TextPanelPos"),
            CharacterSpriteType = (CharacterSpriteType)row.GetInt("CharacterSpriteType"),
            RepeatType = (RepeatType)row.GetInt("RepeatType"),
            SkipEnable = row.GetInt("SkipEnable") == 1,
            DisableTouchTime = row.GetFloat("DisableTouchTime"),
            DescriptionID = stringCheck(row.GetString("DescriptionID")),
        };

    /// <summary>
    /// Turns an empty text into null, so that callers can test for absence with a null check. A
    /// text of spaces is kept.
    /// </summary>
    static string? stringCheck(string text) => text.Length == 0 ? null : text;
}
