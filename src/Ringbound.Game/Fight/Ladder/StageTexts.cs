/*
 * Holds the Korean and English wording for winning a stage's title and moving on to the next
 * stage. The lists are plain arrays read by the number of the stage the player is leaving, not the
 * one he is heading for, as FightView does when it looks up NextStage by rankGrade. Congratulation
 * covers all five stages, while the three lists about moving on stop at four, since no stage
 * follows Cyborg. A stage added after Cyborg would need its own congratulation, and an entry at
 * index 4 in the other three lists for leaving Cyborg.
 */
namespace Ringbound.Game.Fight;

/// <summary>What a stage's champion is told, each list by his stage.</summary>
public static class StageTexts
{
    public static readonly Phrase Title = new("챔피언", "CHAMPION");
    public static readonly Phrase NotNow = new("취소", "Not now");

    /// <summary>
    /// Index 0 is read by an Amateur champion and names Pro; index 3 is read in Legend and names
    /// Cyborg. Index 4 is out of range, so a lookup by the current stage must not be made for
    /// Cyborg.
    /// </summary>
    public static readonly Phrase[] NextStage =
        [new("프로 진출", "Pro Stage"), new("세계 진출", "World Stage"), new("전설 도전", "Callange Legend"), new("사이보그 도전", "Cyborg Stage")];

    /// <summary>
    /// Runs parallel to NextStage, with the same order and the same four entries, so the two have
    /// to be extended together.
    /// </summary>
    public static readonly Phrase[] Advance =
        [new("프로진출", "Advanve"), new("세계진출", "Advanve"), new("전설도전", "Advanve"), new("사이보그 도전", "Advanve")];

    /// <summary>
    /// Indexed by the stage just won. The first three texts send the player to the button in the
    /// fight window and quote its Korean caption from NextStage, so a caption changed there must be
    /// changed here too. The last two name no button.
    /// </summary>
    public static readonly Phrase[] Congratulation =
    [
        new(
            "축하합니다!!\n\n아마추어 챔피언이 되었습니다!\n이제 프로에 데뷔할 수 있습니다.\n\n시합 창을 열고 '프로 진출' 버튼을 누르면\n프로무대로 진출할 수 있습니다.",
            "Congratulations!\n\nYou became an Amateur champion!\nYou can debut on the Pro stage now.\n\nOpen the fight window and press the 'Pro' button\nto advance to the Pro stage."),
        new(
            "축하합니다!!\n\n프로 챔피언이 되었습니다!\n이제 세계무대에 데뷔할 수 있습니다.\n\n시합 창을 열고 '세계 진출' 버튼을 누르면\n세계무대로 진출할 수 있습니다.",
            "Congratulations!\n\nYou became an Pro champion!\nYou can debut on the World stage now.\n\nOpen the fight window and press the 'World' button\nto advance to the World stage."),
        new(
            "축하합니다!!\n\n세계 챔피언이 되었습니다!\n이제 전설의 복서에 도전할 수 있습니다.\n\n시합 창을 열고 '전설 도전' 버튼을 누르면\n전설의 복서에 도전할 수 있습니다.",
            "Congratulations!\n\nYou became an World champion!\nYou can challenge the Legendary Boxer now.\n\nOpen the fight window and press the 'Legend' button\nto challenge the Legendary Boxer."),
        new(
            "축하합니다!!\n\n수많은 상대들을 K.O 시키고\n전설의 복서 챔피언이 되었습니다!\n\n전설의 복서가 되기 위한 길고 험난한 여정을 견뎌낸\n당신의 노력과 열정에 깊은 감사를 드립니다!",
            "Congratulations!\n\nYou have defeated countless opponents and\nbecome a legendary boxer champion!\n\nThank you for your long and arduous journey\nto become a legendary boxer!"),
        new(
            "믿을 수 없네요!!\n\n강력한 사이보그들을 상대로\n당당히 챔피언이 되었습니다!\n\n최고가 되기 위한 길고 험난한 여정을 견뎌낸\n당신의 노력과 열정에 깊은 감사를 드립니다!",
            "Amazing!\n\nYou have become a champion against powerful cyborgs.\n\nThank you for your long and arduous journey\nto become a best boxer!"),
    ];

    /// <summary>
    /// Asked before the player leaves the stage of the same index: entry 0 warns an Amateur about
    /// going Pro. Each text says the step can't be undone.
    /// </summary>
    public static readonly Phrase[] Question =
    [
        new(
            "프로무대로 진출시 프로 전적으로 초기화됩니다.\n쌓은 능력과 소지한 장비는 모두 유지됩니다.\n\n더욱 강한 선수들을 상대로\n프로 챔피언에 도전해보세요!\n\n*주의: 일단 프로에 진출하면,\n아마추어로 복귀할 수 없습니다.",
            "If you go to the Pro stage, your record will be reset.\nAbility and items are maintained.\n\nChallenge the champion of Pro stage\nagainst stronger opponents!\n\n*Note: Once you advance to the Pro stage,\nyou can't return to Amateur stage."),
        new(
            "세계무대로 진출시 세계 전적으로 초기화됩니다.\n쌓은 능력과 소지한 장비는 모두 유지됩니다.\n\n더욱 강한 선수들을 상대로\n세계 챔피언에 도전해보세요!\n\n*주의: 일단 세계무대에 진출하면,\n프로로 복귀할 수 없습니다.",
            "If you go to the World stage, your record will be reset.\nAbility and items are maintained.\n\nChallenge the champion of World stage\nagainst stronger opponents!\n\n*Note: Once you advance to the World stage,\nyou can't return to Pro stage."),
        new(
            "전설의 복서 도전시 전설 전적으로 초기화됩니다.\n쌓은 능력과 소지한 장비는 모두 유지됩니다.\n\n전설의 복서들을 상대로\n챔피언에 도전해보세요!\n\n*주의: 일단 전설의 복서에 도전하면,\n세계무대로 복귀할 수 없습니다.",
            "If you challenge the Legendary Boxer, your record will be reset.\nAbility and items are maintained.\n\nChallenge the champion of Legendary Boxer\nagainst Historical legends!\n\n*Note: Once you challenge the Legendary Boxer,\nyou can't return to World stage."),
        new(
            "정말 사이보그 무대로 진출하시겠습니까?\n\n사이보그 상대들은 상상을 초월합니다.\n인간의 한계를 맞볼 수 있습니다.\n\n*주의: 일단 사이보그 무대에 진출하면,\n전설무대로 복귀할 수 없습니다.",
            "Are you sure you want to advance to the Cyborg stage?\n\nCyborg opponents are beyond imagination.\nYou can meet human limitations.\n\n*Note: Once you challenge the Cyborg stage,\nyou can't return to Legend stage."),
    ];
}
