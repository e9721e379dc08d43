namespace BassFishing.Online.Contracts;

public enum ServiceError
{
    /// <summary>The service could not be reached, took too long or answered nonsense.</summary>
    Unavailable,

    Malformed,
    TooLarge,

    /// <summary>The caller already keeps as much as one user may.</summary>
    Full,

    /// <summary>The token is missing, or not one that this service gave.</summary>
    NotSignedIn,
}

/// <summary>A request failed. The message may be logged: it never holds a token, a path or a record.</summary>
public sealed class ServiceException(ServiceError error, string message, Exception? cause = null) : Exception(message, cause)
{
    public ServiceError Error => error;
}
