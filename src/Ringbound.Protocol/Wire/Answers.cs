namespace Ringbound.Protocol;

/// <summary>The body of a successful answer.</summary>
public interface IAnswer
{
    /// <summary>Checks what the JSON reader cannot.</summary>
    bool MakesSense();
}

/// <param name="DisplayName">
/// The account's name as the service keeps it, whatever case it was typed in. It may follow an older rule than today's.
/// </param>
/// <param name="Proof">
/// That this client has logged in to the account: sent with its next login there, it lets the owner past the limits that
/// hold strangers back.
/// </param>
public sealed record LogInAnswer(string AccountId, string Token, string? DisplayName = null, string? Proof = null) : IAnswer
{
    public bool MakesSense() => AccountRules.IsAccountId(AccountId) && IsPrintable(Token) && (Proof is null || IsPrintable(Proof))
        && (DisplayName is null || AccountRules.IsEarlierName(DisplayName));

    static bool IsPrintable(string text) => text.Length > 0 && text.All(c => c is > ' ' and <= '~');
}

public sealed record StatisticsAnswer(IReadOnlyDictionary<string, int> Statistics) : IAnswer
{
    public bool MakesSense() => true;
}

public sealed record UserDataAnswer(IReadOnlyDictionary<string, string> Data) : IAnswer
{
    public bool MakesSense() => Data.Values.All(text => text is not null);
}

/// <summary>A write's receipt: a bare 200 could come from anything between the game and the service.</summary>
public sealed record WriteAnswer(bool Written) : IAnswer
{
    public bool MakesSense() => Written;
}

public sealed record BoardAnswer(IReadOnlyList<BoardEntry> Entries) : IAnswer
{
    public bool MakesSense() =>
        Entries.All(entry => entry is not null && AccountRules.IsEarlierName(entry.DisplayName) && AccountRules.IsAccountId(entry.AccountId)
            && (entry.Country is null || AccountRules.IsCountry(entry.Country)))
        && Entries.Zip(Entries.Skip(1)).All(pair => pair.First.Value >= pair.Second.Value);

    public bool IsPage(int start, int count) => Entries.Count <= count && Entries.Index().All(row => row.Item.Position == start + row.Index);
}

public sealed record ScriptAnswer(IReadOnlyList<string> Lines) : IAnswer
{
    public bool MakesSense() => Lines.All(line => line is not null);
}

/// <param name="Outcome">One of <see cref="Paid"/>, <see cref="Used"/> and <see cref="Wrong"/>.</param>
/// <param name="Currency">What a paid coupon pays in: <see cref="Gems"/> or <see cref="Tickets"/>.</param>
/// <param name="Amount">How much; 0 for a reward that pays nothing.</param>
public sealed record CouponAnswer(string Outcome, string Currency, int Amount) : IAnswer
{
    public const string Paid = "paid";
    public const string Used = "used";
    public const string Wrong = "wrong";
    public const string Gems = "gem";
    public const string Tickets = "fightTicket";

    public static readonly CouponAnswer WasUsed = new(Used, Gems, 0);
    public static readonly CouponAnswer IsWrong = new(Wrong, Gems, 0);

    public bool MakesSense() => Outcome is Paid or Used or Wrong && Currency is Gems or Tickets && Amount >= 0;
}

/// <summary>The body of a 4xx answer.</summary>
public sealed record RefusalAnswer(string Reason);
