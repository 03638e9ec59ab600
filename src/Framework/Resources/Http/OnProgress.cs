namespace RPlugin.Http;

/// <param name="progress">From 0 to 1.</param>
public delegate void OnProgress(float progress);
