namespace RPlugin.Http;

/// <param name="error">Null when the request succeeded.</param>
public delegate void OnHttpResponse(string? error, WebCall request);
