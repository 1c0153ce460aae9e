using System.Text;

namespace Ringbound.Desktop;

/// <summary>
/// A frame's characters and its keys come in two queues. This puts them back in the order they were typed, so that on a
/// slow frame a password does not overtake the Tab before it and land in the name.
/// </summary>
public sealed class TypingOrder(Action<InputEvent> post)
{
    readonly Queue<Rune> characters = [];
    readonly List<(InputEvent Command, int CharacterKeysBefore)> commands = [];
    int characterKeys;

    public void AddCharacter(Rune character) => characters.Enqueue(character);

    public void AddCharacterKey() => characterKeys++;

    public void AddCommand(InputEvent command) => commands.Add((command, characterKeys));

    public void Flush()
    {
        // Counted from the end, because what an input method composed has no keys of its own and goes first.
        foreach (var (command, characterKeysBefore) in commands)
        {
            PostCharacters(leaving: characterKeys - characterKeysBefore);
            post(command);
        }
        PostCharacters(leaving: 0);
        commands.Clear();
        characterKeys = 0;
    }

    void PostCharacters(int leaving)
    {
        while (characters.Count > leaving)
            post(new InputEvent.Typed(characters.Dequeue().ToString()));
    }
}
