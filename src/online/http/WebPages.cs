/*
 * Downloads a page from an absolute http or https URL, refusing any other text as Malformed before
 * a request is made.
 */
using BassFishing.Online.Contracts;

namespace BassFishing.Online.Http;

/// <summary>Fetches pages for the web view.</summary>
public static class WebPages
{
    /// <summary>
    /// A page larger than this makes HttpClient throw HttpRequestException, which the caller sees
    /// as Unavailable.
    /// </summary>
    const int MostBytes = 1024 * 1024;

    public static async Task<byte[]> FetchAsync(string url, CancellationToken cancel)
    {
        Limits.Require(Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https", "address");
        using var client = new HttpClient { MaxResponseContentBufferSize = MostBytes };
        try
        {
            return await client.GetByteArrayAsync(address, cancel).ConfigureAwait(false);
        }
        catch (HttpRequestException error)
        {
            throw new ServiceException(ServiceError.Unavailable, error.Message, error);
        }
    }
}
