namespace Ostrel.Exceptions;

/// <summary>An entity was asked for by a template tag that the world does not know.</summary>
public sealed class MissingEntityTemplateException(string entityTemplateTag, Exception? inner = null)
    : Exception($"EntityTemplate for the tag {entityTemplateTag} was not registered.", inner);
