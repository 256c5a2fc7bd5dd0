namespace Drowsel.Tests;

public sealed class RecordPrintingTests
{
    /// <summary>The engine's public value types and records; a struct or a record prints its members.</summary>
    public static TheoryData<Type> Printable =>
    [
        .. typeof(Runtime).Assembly.GetExportedTypes().Where(static type =>
            !type.ContainsGenericParameters
            && (type is { IsValueType: true, IsEnum: false, IsByRefLike: false } || type.GetMethod("<Clone>$") is not null))
    ];

    [Theory]
    [MemberData(nameof(Printable))]
    public void EveryRecordAndStructPrintsAsItIsMade(Type type) => Assert.NotEmpty(Sample(type).ToString()!);

    [Fact]
    public void ARectanglePrintsItsCornerAndSize() =>
        Assert.Equal("Rect { X = 1, Y = 2, Width = 3.5, Height = 4 }", new Rect(1, 2, 3.5f, 4).ToString());

    /// <summary>A plain instance: the default of a struct, and a record made from empty texts and defaults.</summary>
    private static object Sample(Type type)
    {
        if (type.IsValueType)
            return Activator.CreateInstance(type)!;

        var constructor = type.GetConstructors().OrderBy(static constructor => constructor.GetParameters().Length).First();
        return constructor.Invoke([
            .. constructor.GetParameters().Select(static parameter => parameter.ParameterType == typeof(string)
                ? ""
                : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null),
        ]);
    }
}
