using System.Diagnostics.CodeAnalysis;
using BassFishing.Online.Contracts;

namespace BassFishing.Game.AppShell.Services;

/// <summary>How a request ended: with a value or with an error.</summary>
public readonly record struct Answer<T>(T? Value, ServiceException? Error)
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;
}
