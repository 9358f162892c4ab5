/*
 * Lists, for each written type, the visible members whose names become equal once lowered. Visible
 * yields fields, properties and methods as kind and name pairs, and Find groups those by lowered
 * name and reports the groups with more than one spelling.
 */
using System.Reflection;

namespace Hexpop.NameCheck;

/// <summary>
/// Members of one type whose names differ only by case, both seen from outside the type (a private
/// field behind its property is the usual pair and is left out).
/// </summary>
public static class CaseTwins
{
    public static IReadOnlyList<string> Find(IEnumerable<Assembly> assemblies)
    {
        var found = new List<string>();
        foreach (var a in assemblies)
        {
            var md = a.Metadata;
            foreach (var h in a.WrittenTypes())
            {
                // Overloads yield the same pair several times; one is enough for the report.
                var names = Visible(a, md.GetTypeDefinition(h)).Distinct().ToList();
                // Counting spellings rather than members means Score and score make a twin, while
                // a name with a single spelling doesn't.
                foreach (var twins in names.GroupBy(n => n.Name.ToLowerInvariant()).Where(g => g.Select(n => n.Name).Distinct().Count() > 1))
                    found.Add($"{a.Name}:{a.TypeName(h)}: {string.Join(", ", twins.Select(n => n.Kind + " " + n.Name))}");
            }
        }
        return found;
    }

    static IEnumerable<(string Kind, string Name)> Visible(Assembly a, System.Reflection.Metadata.TypeDefinition t)
    {
        var md = a.Metadata;
        // The '<' test drops the backing fields of auto-properties.
        foreach (var f in t.GetFields().Select(md.GetFieldDefinition))
            if ((f.Attributes & FieldAttributes.FieldAccessMask) != FieldAttributes.Private && !md.GetString(f.Name).Contains('<'))
                yield return ("field", md.GetString(f.Name));
        foreach (var p in t.GetProperties().Select(md.GetPropertyDefinition))
        {
            var accessors = p.GetAccessors();
            // The getter speaks for the property if there is one, so a public get with a private
            // set counts as visible; a set-only property is judged by its setter.
            var accessor = md.GetMethodDefinition(accessors.Getter.IsNil ? accessors.Setter : accessors.Getter);
            if (!Assembly.IsPrivate(accessor.Attributes) && !md.GetString(p.Name).Contains('.')) yield return ("property", md.GetString(p.Name));
        }
        // SpecialName drops accessors such as get_Score, which would repeat their property; a dot
        // marks an explicit interface implementation.
        foreach (var m in t.GetMethods().Select(md.GetMethodDefinition))
            if ((m.Attributes & MethodAttributes.SpecialName) == 0 && !Assembly.IsPrivate(m.Attributes) && !md.GetString(m.Name).Contains('<') && !md.GetString(m.Name).Contains('.'))
                yield return ("method", md.GetString(m.Name));
    }
}
