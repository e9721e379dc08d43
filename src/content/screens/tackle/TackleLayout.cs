namespace BassFishing.Content.Screens.Tackle;

/// <summary>What the shop and the field menu share: a list on the left, and three bands of detail on the right.</summary>
static class TackleLayout
{
    public const float Height = 912f;
    public const float DetailWidth = 996f;

    public const float TitleHeight = 96f;
    public const float MiddleHeight = 516f;
    public const float BottomHeight = 276f;

    public const float TitleY = (Height - TitleHeight) / 2f;
    public const float MiddleY = Height / 2f - TitleHeight - Kit.Gap - MiddleHeight / 2f;
    public const float BottomY = (BottomHeight - Height) / 2f;

    /// <summary>The margin inside a panel.</summary>
    public const float Inset = 18f;
}
