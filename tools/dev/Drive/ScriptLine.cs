namespace Vorl.Dev;

/// <summary>A line of a script, as error messages and benchmarks name it.</summary>
/// <param name="OpensScene">It opens a scene from outside the app: <c>open</c>, <c>start</c> or <c>restart</c>.</param>
public sealed record ScriptLine(string Script, int Number, string Text, bool OpensScene)
{
    public override string ToString() => $"{Script}:{Number}: {Text}";
}
