namespace Kobbler.Engine;

/// <summary>Lets content files set a member that is not public. If it is a reference that is not nullable, they must.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
