namespace VelmoraSocial;

/// <summary>The two servers of an environment, each written "host" or "host:port". Both are reached over TLS.</summary>
public sealed record SocialHosts(string Rest, string Chat);
