/*
 * Builds a lookup from clips to readable names by reflection, once, in the constructor. It reads
 * the static fields of the loaded Vorl assemblies and hands each value to Add, which records a
 * clip or follows an object's public properties down to further clips. Of then only consults the
 * finished table.
 */
using System.Collections;
using System.Reflection;

namespace Vorl.Dev;

/// <summary>Names clips after the static fields that hold them, as "Type.Field" or "Type.Field.Member".</summary>
public sealed class ClipNames
{
    private readonly Dictionary<Clip, string> names = [];

    public ClipNames()
    {
        // Assemblies not yet loaded at this moment are missed. Open generic types are left out
        // because their static fields have no value to read.
        IEnumerable<Type> types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name?.StartsWith("Vorl.", StringComparison.Ordinal) == true)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters);
        foreach (Type type in types)
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (MayHoldClips(field.FieldType) && !field.IsLiteral)
                {
                    Add($"{type.Name}.{NameOf(field)}", field.GetValue(null), depth: 0);
                }
            }
        }
    }

    /// <summary>The field's name, or the kind and length of a clip that no field holds.</summary>
    public string Of(Clip clip) => names.GetValueOrDefault(clip) ?? $"a {clip.GetType().Name} of {clip.Length:0.00} s";

    /// <summary>A property's name, for the field that the compiler made behind it.</summary>
    private static string NameOf(FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? rest[..end] : field.Name;

    private static bool MayHoldClips(Type type) =>
        typeof(Clip).IsAssignableFrom(type) || type.Namespace?.StartsWith("Vorl.", StringComparison.Ordinal) == true;

    private void Add(string name, object? value, int depth)
    {
        switch (value)
        {
            case Clip clip:
                // A clip reachable by several paths keeps the name found first.
                names.TryAdd(clip, name);
                break;
            // Items stay at their list's depth and gain an index, as in "Type.Field.Member[0]". A
            // list held directly by a static field, at depth 0, is not walked.
            case IEnumerable list and not string when depth > 0:
                int index = 0;
                foreach (object? item in list)
                {
                    Add($"{name}[{index++}]", item, depth);
                }

                break;
            // Properties are followed at most two levels below the field, which also ends the walk
            // where objects refer back to each other.
            case { } holder when depth < 2 && MayHoldClips(holder.GetType()):
                foreach (PropertyInfo property in holder.GetType().GetProperties())
                {
                    if (property.GetIndexParameters().Length == 0 && HoldsClips(property.PropertyType))
                    {
                        Add($"{name}.{property.Name}", property.GetValue(holder), depth + 1);
                    }
                }

                break;
        }
    }

    /// <summary>
    /// Wider than MayHoldClips, since a property may also be a sequence of clips.
    /// </summary>
    private static bool HoldsClips(Type type) => typeof(Clip).IsAssignableFrom(type) ||
        typeof(IEnumerable<Clip>).IsAssignableFrom(type) || type.Namespace?.StartsWith("Vorl.", StringComparison.Ordinal) == true;
}
