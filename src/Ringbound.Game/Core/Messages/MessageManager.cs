using Microsoft.Extensions.Logging;

namespace Ringbound.Game.Core;

/// <summary>Shows one message at a time: a new one replaces the last at once.</summary>
public sealed class MessageManager(GameScene scene) : GameComponent(scene)
{
    public MessageBox MessagePanel { get; } = scene.Root.Add(new MessageBox { Order = int.MaxValue });

    /// <summary>Set while the box says a reason that the messages of the work under way must not cover.</summary>
    bool isHeld;

    /// <summary>The kind shown last.</summary>
    public MessageKind? messageKind { get; private set; }

    /// <param name="value">What the message reports, for the kinds whose text has a place for it.</param>
    public void MessageOn(MessageKind kind, Phrase value = default)
    {
        if (isHeld)
            return;
        messageKind = kind;
        var (text, sound) = MessageTable.All[kind];
        // Also for checks of the real window, which cannot read the screen. A held button's refusal, once a press.
        if (sound != Sounds.btnNo01Efx || scene.Input.FirstThisPress(kind))
            device.Log.LogInformation("Message {Kind}", kind);
        MessagePanel.Show(text.With(value), kind switch
        {
            MessageKind.RefineSuccess => new Color(0, 1, 0),
            MessageKind.RefineFail => new Color(1, 0, 0),
            _ => Color.White,
        });
        if (sound == Sounds.btnNo01Efx)
            audioManager.Refuse();
        else if (sound is not null)
            audioManager.PlayEfx(sound);

        // Every refine that used up a copy ends in one of these two, so this is where they are counted and saved.
        if (kind is MessageKind.RefineSuccess or MessageKind.RefineFail && scene is MainScene game)
        {
            dataCtrl.refineCount++;
            game.backendManager.AutoSave();
        }
    }

    /// <summary>Does the work, such as a failure's after the service's refusal was told, and shows none of its messages.</summary>
    public void Hold(Action? work)
    {
        isHeld = true;
        try
        {
            work?.Invoke();
        }
        finally
        {
            isHeld = false;
        }
    }
}
