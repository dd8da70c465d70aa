namespace Tarnwick.Home.Chapters;

/// <summary>Gems and gold of one win of a difficulty entry.</summary>
public readonly record struct EntryReward(int Gems, int Gold)
{
    public bool IsEmpty => Gems <= 0 && Gold <= 0;

    /// <summary>The reward as a template with {gems} and {gold}, leaving out what is 0.</summary>
    public string Template => Gems > 0 && Gold > 0 ? "{gems} gems · {gold} gold" : Gems > 0 ? "{gems} gems" : Gold > 0 ? "{gold} gold" : "nothing";

    /// <summary>"30 gems · 500 gold", leaving out what is 0.</summary>
    public override string ToString()
    {
        var parts = new List<string>(2);
        if (Gems > 0)
        {
            parts.Add(string.Format(CultureInfo.InvariantCulture, "{0} gems", Gems));
        }

        if (Gold > 0)
        {
            parts.Add(string.Format(CultureInfo.InvariantCulture, "{0} gold", Gold));
        }

        return parts.Count == 0 ? "nothing" : string.Join(" · ", parts);
    }
}
