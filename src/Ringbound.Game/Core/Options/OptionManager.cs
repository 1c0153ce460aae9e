namespace Ringbound.Game.Core;

/// <summary>The switches and buttons of the options panel and of its display dialog.</summary>
public sealed class OptionManager(MainScene game) : MainComponent(game)
{
    public void BGMOnOff()
    {
        Click();
        Toggle(Stored.isBGM);
        ApplyBGM();
    }

    /// <summary>Starts or stops the gym's music as its switch now stands.</summary>
    public void ApplyBGM()
    {
        if (dataCtrl.isBGM == 1)
            audioManager.PlayMusic(Sounds.TraningBGM);
        else
            audioManager.musicSource.Stop();
    }

    public void EffectSoundOnOff()
    {
        Click();
        Toggle(Stored.isEffectSound);
    }

    public void DisplayOnOff(StoredInt option)
    {
        Toggle(option);
        Click();
    }

    public void LanguageBtn(Language language)
    {
        dataCtrl.LanguageSetting = (int)language;
        Click();
    }

    public void PasswordCheckBtn() => messageManager.MessageOn(MessageKind.Password, device.Credentials.Password ?? "");

    public void ExitBtn()
    {
        panelManager.AllPanelOff();
        device.Quit();
    }

    void Toggle(StoredInt option) => store[option] = 1 - store[option];

    void Click() => audioManager.PlayEfx(Sounds.SelectEfx);
}
