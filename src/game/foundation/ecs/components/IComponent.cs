namespace Ostrel.Interface;

/// <summary>Marks the data classes of which entities are made.</summary>
public interface IComponent;

/// <summary>Marks a component that is about a value of some type.</summary>
public interface IComponent<T> : IComponent;
