/*
 * Opens a built assembly through the metadata reader, without loading it to run, and turns its
 * handles into the names the checks compare. Read opens the file, WrittenTypes picks the types
 * worth reporting, and TypeName spells a type; attribute lookup goes through TypeName too. A type
 * must come out spelled alike whether reached by definition, reference or generic instance,
 * because Calls matches methods across assemblies on that text. A handle has meaning only with the
 * Metadata it came from.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Hexpop.NameCheck;

/// <summary>One built assembly: its metadata, its method bodies, and the names of its types.</summary>
public sealed class Assembly
{
    Assembly(string name, PEReader pe)
    {
        Name = name;
        Pe = pe;
        Metadata = pe.GetMetadataReader();
    }

    public string Name { get; }
    /// <summary>
    /// Calls reads method bodies through this reader long after Read has returned, so it has to
    /// stay open while the assembly is in use.
    /// </summary>
    public PEReader Pe { get; }
    public MetadataReader Metadata { get; }

    public static Assembly Read(string path) => new(Path.GetFileNameWithoutExtension(path), new PEReader(File.OpenRead(path)));

    /// <summary>The types written in the source: compiler-made ones (closures, iterators, generated regexes) left out.</summary>
    public IEnumerable<TypeDefinitionHandle> WrittenTypes() =>
        Metadata.TypeDefinitions.Where(h => IsWritten(Metadata.GetTypeDefinition(h)));

    bool IsWritten(TypeDefinition t)
    {
        var name = Metadata.GetString(t.Name);
        if (name.Contains('<') || name.StartsWith("__", StringComparison.Ordinal)) return false;
        if (HasAttribute(t.GetCustomAttributes(), "CompilerGeneratedAttribute")) return false;
        // The test climbs outwards, so a plainly named type nested in a compiler-made one is left
        // out as well.
        var outer = t.GetDeclaringType();
        return outer.IsNil || IsWritten(Metadata.GetTypeDefinition(outer));
    }

    /// <summary>A type's name as C# writes it: namespace, outer types joined by '+', no generic arity.</summary>
    public string TypeName(EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                var t = Metadata.GetTypeDefinition((TypeDefinitionHandle)handle);
                var outer = t.GetDeclaringType();
                var name = Plain(Metadata.GetString(t.Name));
                // Metadata gives a nested type no namespace of its own, so the prefix comes from
                // the outermost type.
                return outer.IsNil ? Qualified(Metadata.GetString(t.Namespace), name) : TypeName(outer) + "+" + name;
            case HandleKind.TypeReference:
                var r = Metadata.GetTypeReference((TypeReferenceHandle)handle);
                var refName = Plain(Metadata.GetString(r.Name));
                return r.ResolutionScope.Kind == HandleKind.TypeReference
                    ? TypeName((EntityHandle)r.ResolutionScope) + "+" + refName
                    : Qualified(Metadata.GetString(r.Namespace), refName);
            case HandleKind.TypeSpecification:
                var blob = Metadata.GetBlobReader(Metadata.GetTypeSpecification((TypeSpecificationHandle)handle).Signature);
                if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance) return "";
                // Skips the class-or-struct byte that stands between the generic marker and the
                // type handle. List<int> thus comes out as System.Collections.Generic.List; arrays
                // and type parameters have already returned an empty name.
                blob.ReadSignatureTypeCode();
                return TypeName(blob.ReadTypeHandle());
            default:
                return "";
        }
    }

    public bool HasAttribute(CustomAttributeHandleCollection attributes, string name) =>
        attributes.Any(a => AttributeName(a).EndsWith(name, StringComparison.Ordinal));

    public string AttributeName(CustomAttributeHandle a)
    {
        // An attribute defined in another assembly is reached by a member reference, one defined
        // in this assembly by a method definition.
        var ctor = Metadata.GetCustomAttribute(a).Constructor;
        return ctor.Kind switch
        {
            HandleKind.MemberReference => TypeName(Metadata.GetMemberReference((MemberReferenceHandle)ctor).Parent),
            HandleKind.MethodDefinition => TypeName(Metadata.GetMethodDefinition((MethodDefinitionHandle)ctor).GetDeclaringType()),
            _ => "",
        };
    }

    public static bool IsPrivate(MethodAttributes a) => (a & MethodAttributes.MemberAccessMask) == MethodAttributes.Private;

    static string Plain(string name) => name.IndexOf('`') is var tick and >= 0 ? name[..tick] : name;
    static string Qualified(string ns, string name) => ns.Length == 0 ? name : ns + "." + name;
}
