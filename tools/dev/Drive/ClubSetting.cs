/*
 * Turns a policy's name and value into an action that sets it by reflection. Name and value are
 * both checked while the script is read, so a mistake in either stops the script before its first
 * command runs.
 */
using System.ComponentModel;
using System.Reflection;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>The command "club NAME VALUE": it sets any property of the practice club's policy.</summary>
public static class ClubSetting
{
    public static Action<Driver> Read(Words words)
    {
        string name = words.Word("the policy");
        // Properties without a setter are left out, so they can be neither set nor listed in the
        // error.
        PropertyInfo[] known = [.. typeof(ClubPolicy).GetProperties().Where(property => property.CanWrite)];
        PropertyInfo policy = known.FirstOrDefault(it => it.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new DevException($"the club has no policy \"{name}\", only {Names(known)}");
        object? value = Convert(words.Text(), policy);
        return driver => policy.SetValue(driver.App.Club.Policy, value);
    }

    private static string Names(PropertyInfo[] policies) => string.Join(", ", policies.Select(policy => policy.Name));

    private static object? Convert(string text, PropertyInfo policy)
    {
        try
        {
            // The invariant culture makes a script read the same on every machine: 0.5 is written
            // with a point.
            return TypeDescriptor.GetConverter(policy.PropertyType).ConvertFromInvariantString(text);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or NotSupportedException)
        {
            throw new DevException($"\"{text}\" is no value for {policy.Name}");
        }
    }
}
