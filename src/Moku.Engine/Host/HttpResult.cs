using System.Text;

namespace MokuWorks.Engine;

/// <summary>The answer to a request, or why there is none. The status is 0 when no server answered.</summary>
public sealed record HttpResult(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Error is null;
    public string Text => Encoding.UTF8.GetString(Body);
}
