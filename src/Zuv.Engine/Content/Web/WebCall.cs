using System.Text;

namespace Zuv.Engine.Content;

/// <summary>An HTTP request that is yet to be sent.</summary>
public sealed class WebCall(HttpMethod method, string url)
{
    private const string ContentType = "Content-Type";

    public HttpMethod Method => method;
    public string Url => url;
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>A text body, which is JSON unless the headers name another content type.</summary>
    public string? Body { get; init; }

    /// <summary>A multipart form, which takes the place of the body.</summary>
    public IReadOnlyList<FormPart>? Form { get; init; }

    /// <summary>In real time, for the whole exchange.</summary>
    public TimeSpan TimeLimit { get; init; } = Web.TimeLimit;

    internal HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(Method, new Uri(Url, UriKind.Absolute)) { Content = CreateContent() };
        foreach (var (name, value) in Headers.Where(header => header.Key != ContentType))
            message.Headers.TryAddWithoutValidation(name, value);
        return message;
    }

    private HttpContent? CreateContent()
    {
        if (Form is not null)
        {
            var form = new MultipartFormDataContent();
            foreach (var part in Form)
                part.AddTo(form);
            return form;
        }

        if (Body is null)
            return null;
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body));
        content.Headers.Add(ContentType, Headers.GetValueOrDefault(ContentType, "application/json"));
        return content;
    }
}
