using System.Net.Http.Headers;
using System.Text;

namespace Zuv.Engine.Content;

/// <summary>One section of a multipart form: a file where it has a file name, else a text.</summary>
public sealed record FormPart(string Name, byte[] Data, string? FileName = null, string? ContentType = null)
{
    public static FormPart Text(string name, string text) => new(name, Encoding.UTF8.GetBytes(text));

    internal void AddTo(MultipartFormDataContent form)
    {
        var content = new ByteArrayContent(Data);
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(ContentType ?? "text/plain; charset=utf-8");
        if (FileName is null)
            form.Add(content, Name);
        else
            form.Add(content, Name, FileName);
    }
}
