namespace Zelkor;

/// <summary>Records the <see cref="Component.CallOrder"/> of the class that bears it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrder(int order) : Attribute
{
    public int Order => order;
}
