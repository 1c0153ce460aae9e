/*
 * Stacks the skin sets in a scrolling column, one section of heading and ten-column grid per set,
 * under a bar with the skin buff and the gems waiting from duplicates. Cells and texts read
 * SkinManager and the store through functions, and clicks go back to SkinManager, so the page
 * keeps no record of its own about skins. HoldBack limits the scrolling by the boxer's stage.
 */
namespace Ringbound.Game.Cyborg;

/// <summary>The profile's tab with the four hundred skins. It scrolls as far as the sets that the boxer's stage has opened.</summary>
public sealed class SkinsPage : Node
{
    // These sizes make each limit end the view in the gap below its last set.
    const float CellSide = 95;
    const float Gap = 8;
    const float SetWidth = 10 * CellSide + 9 * Gap;
    const float HeadingHeight = 48;
    const float BarHeight = 56;
    const float BelowSet = 16;

    /// <summary>
    /// Indexed by rankGrade. Position 0 is the end of the list: 0.835 stops after one set, 0.558
    /// after two, 0.281 after three. The values fit four sets at the sizes above and need working
    /// out again when a size or the number of sets changes.
    /// </summary>
    static readonly float[] LowestPositionByStage = [0.835f, 0.835f, 0.558f, 0.281f, 0];

    readonly SkinManager manager;

    public SkinsPage(MainScene game)
    {
        // Needed before the children are made, since the gem button takes its click method from it
        // at once.
        manager = game.skinManager;
        var sets = new Column(gap: 0) { Children = [.. SkinSet.All.Select(Section)] };
        Children =
        [
            new Image(Frames.Well)
            {
                new Text(Style.Heading.Sized(19).In(Palette.Gold), () => SkinTexts.Buff.With(Numbers.Whole(game.adsBuffManager.Sums.skinBuff))).Fill(10),
            }.Sized(624, BarHeight),
            new Image(Frames.Well)
            {
                new Image(Icons.Of(Icon.Gem)).At(8, 10, 36, 36),
                new Text(Style.Heading.Right, () => Numbers.Whole(game.store[Stored.skinGem])).At(44, 8, 80, 40),
            }.At(632, 0, 136, BarHeight),
            new Button(Style.Orange, SkinTexts.ToGems)
            {
                Click = manager.GetSkinGemBtn,
                StyleSource = () => Style.GreenIf(game.store[Stored.skinGem] > 0),
            }.At(776, 0, 264, BarHeight),
            new ScrollList(Axis.Vertical, sets) { Limit = HoldBack }.At(0, BarHeight + Gap, Tabs.PageWidth, Tabs.PageHeight - BarHeight - Gap),
        ];

        void HoldBack(ScrollView list)
        {
            var lowest = LowestPositionByStage[game.dataCtrl.rankGrade];
            if (list.ScrollPosition < lowest)
                list.ScrollPosition = lowest;
        }
    }

    Card Heading(SkinSet set)
    {
        var line = new Text(Style.Label.Sized(22), () => SkinTexts.SetLine.With(set.Stage.Name, manager.Skins.CountOf(set), set.Percent));
        return new Card(set.Stage.CardColor.Shaded(0.35f)) { Name = $"set {set.Stage}", Children = [line.Sized(SetWidth, HeadingHeight - 4)] };
    }

    Column Section(SkinSet set) => new(Gap)
    {
        Heading(set).Sized(SetWidth, HeadingHeight),
        new Grid(columns: 10, Gap) { Children = [.. Enumerable.Range(set.FirstSkin, SkinSet.Size).Select(skin => Cell(set, skin))] },
        new Node().Sized(0, BelowSet),
    };

    Button Cell(SkinSet set, int skin)
    {
        var tile = new Thumbnail(Faces.Ladder[skin]).Fill();
        tile.Subject.Fill();
        var mark = new Image(Frames.Highlight) { new Image(Icons.Of(Icon.Check)).At(58, 58, 34, 34) }.Fill();
        var cell = new Button(Style.Bare) { Name = $"skin {skin}", Click = () => manager.SkinBtn(skin), Content = [tile, mark] };
        cell.Refresh = () =>
        {
            var isOwned = manager.Skins.Owns(skin);
            // Set before the tile's colour is chosen, which reads it.
            mark.Shown = manager.IsWorn(skin);
            tile.Subject.Color = isOwned ? Color.White : Color.Black;
            // The first match wins: worn is green, then not owned is dark, and hovering lights up
            // owned skins alone.
            tile.Color = mark.Shown ? Palette.Green : !isOwned ? set.Stage.CardColor.Shaded(0.55f) : cell.IsHovered ? set.Stage.CardColor.Lit(0.5f) : set.Stage.CardColor;
        };
        return cell.Sized(CellSide, CellSide);
    }
}
