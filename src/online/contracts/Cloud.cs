namespace BassFishing.Online.Contracts;

/// <summary>A signed-in cloud user. Both values are secrets, so its text form shows neither.</summary>
public sealed record CloudSession(string Token, string UserId)
{
    public override string ToString() => nameof(CloudSession);
}

/// <summary>What a path holds: raw JSON, or null for nothing. Its text form does not show it.</summary>
public sealed record CloudValue(string? Json)
{
    public override string ToString() => nameof(CloudValue);
}
