namespace Ringbound.Game.Cyborg;

/// <summary>Looks after what the mileage boxes give: skins to wear and accessories to refine.</summary>
public sealed class SkinManager(MainScene game) : MainComponent(game)
{
    const int skinGemReward = 10;

    public SkinCollection Skins { get; } = new(game.store);

    public bool AreAllAccessoriesAtCap => Array.TrueForAll(Accessory.All, IsAtCap);

    Stage Stage => (Stage)dataCtrl.rankGrade;

    public bool IsWorn(int skin) => dataCtrl.currentFace == skin + Faces.OwnCount;

    /// <summary>A refine uses up a copy, and never the last one.</summary>
    public bool HasSpareCopy(Accessory accessory) => store[accessory.Copies] > 1;

    /// <summary>One draw of the skin box; returns the skin, 0 to 399, to show as its result.</summary>
    public int AddSkin()
    {
        var luckyNum = random.Next(0, SkinSet.Size);
        // The sets fill in order, and no further than the stage that the boxer has left behind.
        var set = Array.Find(SkinSet.All, set => Skins.CountOf(set) < SkinSet.Size || Stage == set.Stage + 1) ?? SkinSet.All[^1];
        var skin = set.FirstSkin + luckyNum;
        if (Skins.Owns(skin))
        {
            store.Add(Stored.skinGem, skinGemReward);
            return skin;
        }
        Skins.Add(skin);
        store.Add(Stored.skinBuffNum, 1);
        RefreshBoxer();
        return skin;
    }

    public void SkinBtn(int skin)
    {
        if (!Skins.Owns(skin))
        {
            audioManager.PlayEfx(Sounds.btnNo01Efx);
            return;
        }
        dataCtrl.currentFace = IsWorn(skin) ? 0 : skin + Faces.OwnCount;
        fightManager.PlayerSpriteSetting();
        audioManager.PlayEfx(Sounds.Select02Efx);
    }

    public void GetSkinGemBtn()
    {
        var waiting = store[Stored.skinGem];
        store.Add(Stored.gem, waiting);
        store[Stored.skinGem] = 0;
        audioManager.PlayEfx(waiting > 0 ? Sounds.gemRecieve : Sounds.btnNo01Efx);
    }

    /// <summary>One draw of the accessory box; null, with its message shown, when every accessory is at its cap.</summary>
    public Accessory? AddItem()
    {
        if (AreAllAccessoriesAtCap)
        {
            messageManager.MessageOn(MessageKind.AccessoriesAtMax);
            return null;
        }
        Accessory accessory;
        do
            accessory = Accessory.All[random.Next(0, Accessory.All.Length)];
        while (IsAtCap(accessory));

        store.Add(accessory.Copies, 1);
        if (store[accessory.Copies] == 1)
        {
            store[accessory.Level]++;
            RefreshBoxer();
        }
        return accessory;
    }

    public void RefineItem(Accessory accessory)
    {
        if (!backend.IsReachable)
        {
            messageManager.MessageOn(MessageKind.NoConnection);
            return;
        }
        messageManager.MessageOn(AttemptRefine(accessory));
        RefreshBoxer();
    }

    bool IsAtCap(Accessory accessory) => store[accessory.Level] >= Accessory.LevelCap(Stage);

    MessageKind AttemptRefine(Accessory accessory)
    {
        if (!HasSpareCopy(accessory))
            return MessageKind.NotEnoughItems;
        if (IsAtCap(accessory))
            return MessageKind.MaxRefinement;
        store[accessory.Copies]--;
        if (!Accessory.RollRefine(random, store[accessory.Level]))
            return MessageKind.RefineFail;
        store[accessory.Level]++;
        return MessageKind.RefineSuccess;
    }
}
