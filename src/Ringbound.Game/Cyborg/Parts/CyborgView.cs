/*
 * Assembles the panel's tabs, with the materials first and then one grade list per body part in
 * the order of BodyPart.All. The cards read the store and send each click to CyborgManager, so no
 * game rule is decided here.
 */
namespace Ringbound.Game.Cyborg;

/// <summary>The cyborg panel: the materials, and a list of grades for each part of the body.</summary>
public sealed class CyborgView : Panel
{
    public CyborgView(MainScene game) : base(game, Icon.MenuCyborg, CyborgTexts.Title)
    {
        AddInfoButton(() => game.panelManager.InfoPanelOnOff(game.panelManager.Info.CyborgInfoPanel));
        Body.Add(new Tabs(game,
        [
            (CyborgTexts.MaterialsTab, new MaterialsPage(game)),
            .. BodyPart.All.Select(part => (CyborgTexts.Name(part), (Node)List(game, part))),
        ]));
    }

    static GradeList List(MainScene game, BodyPart part)
    {
        var (store, cyborg) = (game.store, game.cyborgManager);
        // The summary is a function because the worn grade and the buff sums change while the
        // panel exists.
        return new GradeList(store, part, ScrollLimit.CyborgParts, part.ScrollGrade, CardOf, () => CyborgTexts.Summary(part, store[part.Worn], game.adsBuffManager.Sums));

        // Given to the list as its card builder. Each card keeps its own grade and asks the store
        // for count, wear and ownership through functions.
        GradeCard CardOf(int grade) => new(store, part, grade, CyborgTexts.Name(part) + " " + Grades.Letters[grade], CyborgTexts.Effects(part, grade))
        {
            Count = () => ItemTexts.Pieces(store[part.Count(grade)]),
            Wear = (() => CyborgTexts.Equip(store.Wears(part, grade)), () => cyborg.Equip(part, grade)),
            Spend = (CyborgTexts.Decompose, () => store.Owns(part, grade), () => cyborg.Decompose(part, grade)),
            Combine = () => cyborg.Combine(part, grade),
        };
    }
}
