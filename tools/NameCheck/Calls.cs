/*
 * Finds unused methods by decoding the IL of every method body and collecting the methods it names
 * as "Type|name" keys. The static constructor first builds the opcode tables that Named needs to
 * step through the bytes. Find then gathers candidates and named keys in one pass, keeping those
 * from test assemblies apart, and compares them only at the end, since a later assembly may call
 * into an earlier one. Keys are text because handles don't carry over from one assembly to
 * another.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Hexpop.NameCheck;

/// <summary>
/// The methods that no method body of the given assemblies names (a call, a delegate, a token),
/// and those that only the test assemblies name. Overloads count together; overrides, interface
/// members, accessors, operators, constructors, test methods and compiler-made members are left out.
/// </summary>
public sealed class Calls
{
    /// <summary>
    /// Both tables are keyed by the low byte of the opcode: ceq, 0xFE01, sits in TwoByte under 1,
    /// and call, 0x28, in OneByte under 0x28.
    /// </summary>
    static readonly Dictionary<short, OpCode> OneByte = new(), TwoByte = new();

    static Calls()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var op = (OpCode)field.GetValue(null)!;
            (op.Size == 1 ? OneByte : TwoByte)[(short)(op.Value & 0xff)] = op;
        }
    }

    Calls(List<string> uncalled, List<string> testsOnly)
    {
        Uncalled = uncalled;
        TestsOnly = testsOnly;
    }

    public IReadOnlyList<string> Uncalled { get; }
    public IReadOnlyList<string> TestsOnly { get; }

    /// <summary>
    /// The names in tests must be spelled like Assembly.Name, the file name without its extension,
    /// or test bodies count as code.
    /// </summary>
    public static Calls Find(IReadOnlyList<Assembly> assemblies, HashSet<string> tests)
    {
        var byCode = new HashSet<string>(StringComparer.Ordinal);
        var byTests = new HashSet<string>(StringComparer.Ordinal);
        var candidates = new List<(string Key, string Shown)>();
        foreach (var a in assemblies)
        {
            bool isTests = tests.Contains(a.Name);
            foreach (var th in a.Metadata.TypeDefinitions)
            {
                var type = a.Metadata.GetTypeDefinition(th);
                foreach (var mh in type.GetMethods())
                {
                    var method = a.Metadata.GetMethodDefinition(mh);
                    var key = a.TypeName(th) + "|" + a.Metadata.GetString(method.Name);
                    // A method that names its own key doesn't count as called, so recursion alone
                    // won't keep it off the list; nor will a call from one overload to another, as
                    // they share the key.
                    foreach (var named in Named(a, method)) if (named != key) (isTests ? byTests : byCode).Add(named);
                    if (!isTests && IsCandidate(a, type, method)) candidates.Add((key, a.Name + ":" + key.Replace('|', '.')));
                }
            }
        }
        var uncalled = candidates.Where(c => !byCode.Contains(c.Key) && !byTests.Contains(c.Key)).Select(c => c.Shown).Distinct().Order(StringComparer.Ordinal).ToList();
        var testsOnly = candidates.Where(c => !byCode.Contains(c.Key) && byTests.Contains(c.Key)).Select(c => c.Shown).Distinct().Order(StringComparer.Ordinal).ToList();
        return new Calls(uncalled, testsOnly);
    }

    static bool IsCandidate(Assembly a, TypeDefinition type, MethodDefinition method)
    {
        var name = a.Metadata.GetString(method.Name);
        // SpecialName covers accessors, operators and constructors. Virtual covers overrides and
        // instance methods that implement an interface, which may be called through another type's
        // name.
        if ((method.Attributes & (MethodAttributes.SpecialName | MethodAttributes.Virtual)) != 0) return false;
        // Lambdas and local functions carry '<' in their compiled names; records get Deconstruct
        // and PrintMembers from the compiler.
        if (name.Contains('<') || name is "Main" or "Deconstruct" or "PrintMembers") return false;
        if (a.HasAttribute(type.GetCustomAttributes(), "CompilerGeneratedAttribute") || a.TypeName(method.GetDeclaringType()).Contains('<')) return false;
        return !method.GetCustomAttributes().Any(c => a.AttributeName(c) is var n && (n.StartsWith("Xunit.", StringComparison.Ordinal) || n.StartsWith("BenchmarkDotNet.", StringComparison.Ordinal)));
    }

    /// <summary>The methods a body names, as "Type|name".</summary>
    static IEnumerable<string> Named(Assembly a, MethodDefinition method)
    {
        // Abstract and extern methods have no body to read.
        if (method.RelativeVirtualAddress == 0) yield break;
        var il = a.Pe.GetMethodBody(method.RelativeVirtualAddress).GetILBytes()!;
        for (int i = 0; i < il.Length;)
        {
            var op = il[i] == 0xFE ? TwoByte[il[i + 1]] : OneByte[il[i]];
            i += op.Size;
            // The token is read here, while i stands on the operand; the step below then moves
            // past it. A call takes 1 opcode byte and 4 token bytes, so i advances by 5.
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineTok && Target(a, MetadataTokens.EntityHandle(BitConverter.ToInt32(il, i))) is { } named)
                yield return named;
            i += OperandSize(op, il, i);
        }
    }

    static string? Target(Assembly a, EntityHandle h)
    {
        var md = a.Metadata;
        // A call to a generic method names an instantiation; unwrapping it gives the same key as
        // the definition.
        if (h.Kind == HandleKind.MethodSpecification) h = md.GetMethodSpecification((MethodSpecificationHandle)h).Method;
        if (h.Kind == HandleKind.MethodDefinition)
        {
            var d = md.GetMethodDefinition((MethodDefinitionHandle)h);
            return a.TypeName(d.GetDeclaringType()) + "|" + md.GetString(d.Name);
        }
        if (h.Kind != HandleKind.MemberReference) return null;
        var r = md.GetMemberReference((MemberReferenceHandle)h);
        return a.TypeName(r.Parent) + "|" + md.GetString(r.Name);
    }

    /// <summary>
    /// A wrong size here would put the walk out of step and make it read operands as opcodes. A
    /// switch holds a 4-byte count and then 4 bytes per target, so three targets take 16 bytes.
    /// </summary>
    static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
