namespace BassFishing.Game.Lake.Spots.Population;

/// <summary>A whole number to be drawn, both ends included.</summary>
public readonly record struct Roll(int Lowest, int Highest)
{
    public static implicit operator Roll(int exactly) => new(exactly, exactly);

    public static implicit operator Roll((int Lowest, int Highest) range) => new(range.Lowest, range.Highest);

    public int Draw(Chance chance) => chance.Range(Lowest, Highest + 1);
}
