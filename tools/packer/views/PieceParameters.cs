/*
 * Settles a piece's arguments against its declared parameters and returns the variables with one
 * entry added for each parameter, a null entry standing for an absent optional one.
 */
namespace TenthDoor.Packer;

internal static class PieceParameters
{
    /// <summary>Adds a piece's parameters, as given or by default, to the variables that it sees.</summary>
    public static Variables Bind(Sheet piece, Yaml use, Yaml? arguments, Variables variables)
    {
        var parameters = piece.Keys["params"]?.Map.Entries ?? [];
        string[] names = [.. parameters.Select(parameter => parameter.Key.Value)];
        // A value that is not a map goes to the first parameter; if the piece has none, true is
        // the one such value accepted.
        var given = arguments switch
        {
            null or { IsNull: true } => new YamlMap(use.Place, []),
            YamlMap map => map.Only(names),
            _ when names.Length > 0 => new YamlMap(use.Place, [(use.With(names[0]), arguments)]),
            YamlScalar { Value: "true" } => new YamlMap(use.Place, []),
            _ => throw arguments.Mistake($"the piece '{piece.Name}' has no parameters"),
        };

        foreach (var (name, fallback) in parameters)
        {
            // Parameters are bound in declared order, so a default may mention the ones above it.
            var value = given[name.Value] ?? fallback switch
            {
                YamlScalar { Value: "required", IsQuoted: false } =>
                    throw use.Mistake($"the piece '{piece.Name}' needs '{name.Value}'"),
                YamlScalar { Value: "optional", IsQuoted: false } => null,
                _ => (variables with { KeepsCounters = true }).Fill(fallback),
            };
            variables = variables.With(name.Value, value is { IsNull: true } ? null : value);
        }

        return variables;
    }
}
