using static Ringbound.Game.Core.Stored;

namespace Ringbound.Game.Online;

/// <summary>The public copy of a boxer, in 98 fields, from which other players' games rebuild him as an opponent.</summary>
public static class MatchSnapshot
{
    public const string Key = "MatchData";

    /// <summary>The fields that each of the three versions added.</summary>
    public static readonly FieldFormat Format = new(
    [
        playerName, AActDirection, currentFace,
        .. ItemKind.All.Select(kind => kind.Worn),
        currentHpCoach, currentStaminaCoach, currentGym, CoachItem,
        .. ItemKind.All.SelectMany(kind => FieldFormat.FirstGrades.Select(kind.Level)),
        .. FieldFormat.AbilityValues,
    ],
    [skinBuffNum, .. Accessory.All[..Accessory.Wallet.Index].Select(accessory => accessory.Level)],
    [
        .. BodyPart.All.Select(part => part.Worn),
        .. ItemKind.All.SelectMany(kind => FieldFormat.LaterGrades.Select(kind.Level)),
    ]);
}
