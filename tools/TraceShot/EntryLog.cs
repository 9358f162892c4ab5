/*
 * Instruments C# source in place: Instrument parses each file under a directory, lets Rewriter put
 * a logging call at the head of each body it handles, and writes the text back over the file. It
 * then adds the HexpopTrace class those calls need. Since the files are overwritten, the directory
 * must be a copy, and one run per copy is the rule: a second run would add a second call to each
 * body. The tab-separated lines logged at exit are what TraceReport parses.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using static Microsoft.CodeAnalysis.CSharp.SyntaxFactory;

namespace Hexpop.TraceShot;

/// <summary>
/// Rewrites a copy of the game's source so that every method, constructor, accessor and operator
/// body starts with a call to <c>HexpopTrace.Enter("Type")</c>, which notes its caller's file and
/// member and writes them, in the order entered, to the file named by HEXPOP_TRACE at exit.
/// </summary>
static class EntryLog
{
    /// <summary>
    /// Field initialisers run before the static constructor's body, so path is set when it decides
    /// whether to hook the exit. Without HEXPOP_TRACE, Enter returns at once and no file is
    /// written. Entries stay in memory until ProcessExit, so the game has to end normally to leave
    /// a log. The lock keeps entries from several threads, and the final save, from colliding. The
    /// compiler fills in member and file at each call, which is why the inserted call passes only
    /// the type.
    /// </summary>
    const string Logger = """
        // Written by tools/trace-shot.sh into a temporary copy of the game.
        using System.Runtime.CompilerServices;

        internal static class HexpopTrace
        {
            static readonly System.Collections.Generic.List<string> entries = new();
            static readonly string? path = System.Environment.GetEnvironmentVariable("HEXPOP_TRACE");

            static HexpopTrace()
            {
                if (path != null) System.AppDomain.CurrentDomain.ProcessExit += (_, _) => Save();
            }

            static void Save()
            {
                lock (entries) System.IO.File.WriteAllLines(path!, entries);
            }

            public static void Enter(string type, [CallerMemberName] string member = "", [CallerFilePath] string file = "")
            {
                if (path == null) return;
                lock (entries) entries.Add(type + "\t" + member + "\t" + file);
            }
        }
        """;

    public static int Instrument(string dir)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        int files = 0;
        foreach (var file in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
        {
            // Build output is skipped: obj can hold generated source, which isn't the game's own.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") || file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")) continue;
            var tree = CSharpSyntaxTree.ParseText(File.ReadAllText(file), options);
            var root = new Rewriter().Visit(tree.GetRoot());
            File.WriteAllText(file, root.ToFullString());
            files++;
        }
        // Written after the loop so that the logger isn't instrumented itself; an Enter that began
        // by calling Enter would never return.
        File.WriteAllText(Path.Combine(dir, "HexpopTrace.cs"), Logger);
        Console.Error.WriteLine($"trace-shot: {files} files instrumented");
        return 0;
    }

    sealed class Rewriter : CSharpSyntaxRewriter
    {
        /// <summary>
        /// Needs the node from the original tree: a node the rewriter has changed is detached and
        /// has no ancestors, which would give "?". The nearest enclosing type wins, without
        /// namespace or outer types, so names come out in the short form of ShotTurn.Release.
        /// </summary>
        static StatementSyntax EnterCall(SyntaxNode member)
        {
            var type = member.Ancestors().OfType<BaseTypeDeclarationSyntax>().FirstOrDefault()?.Identifier.Text ?? "?";
            return ParseStatement($"global::HexpopTrace.Enter(\"{type}\");");
        }

        static BlockSyntax Enter(SyntaxNode member, BlockSyntax body) => body.WithStatements(body.Statements.Insert(0, EnterCall(member)));

        /// <summary>
        /// Turns an arrow into a block: "=&gt; x + 1" becomes the Enter call followed by "return x
        /// + 1;".
        /// </summary>
        static BlockSyntax Enter(SyntaxNode member, ArrowExpressionClauseSyntax arrow, bool returns)
        {
            // Trivia goes first, because a line comment after the expression would swallow the
            // semicolon added behind it.
            var expression = arrow.Expression.WithoutTrivia();
            // A throw expression can't follow return, so it becomes a throw statement.
            var statement = ParseStatement(expression is ThrowExpressionSyntax thrown
                ? $"throw {thrown.Expression};"
                : returns ? $"return {expression};" : $"{expression};");
            return Block(EnterCall(member), statement);
        }

        /// <summary>
        /// Decides whether an arrow becomes a return. "async Task Go() =&gt; await Save()" yields
        /// nothing to return and becomes a plain statement, while "Task Go() =&gt; Save()" must
        /// still return its task. The type is compared as written in the source, since there is
        /// only syntax here and no resolved types.
        /// </summary>
        static bool ReturnsValue(MethodDeclarationSyntax m)
        {
            var type = m.ReturnType.ToString();
            if (type == "void") return false;
            bool async = m.Modifiers.Any(SyntaxKind.AsyncKeyword);
            return !(async && (type is "Task" or "ValueTask" or "System.Threading.Tasks.Task"));
        }

        public override SyntaxNode? VisitMethodDeclaration(MethodDeclarationSyntax node)
        {
            var m = (MethodDeclarationSyntax)base.VisitMethodDeclaration(node)!;
            if (m.Body != null) return m.WithBody(Enter(node, m.Body));
            // The arrow's semicolon goes with the arrow, as a block body takes none.
            if (m.ExpressionBody != null)
                return m.WithExpressionBody(null).WithSemicolonToken(default).WithBody(Enter(node, m.ExpressionBody, ReturnsValue(m)));
            // Abstract, extern and other bodiless declarations pass through unchanged.
            return m;
        }

        /// <summary>
        /// The call runs after field initialisers and any base or this constructor, so a chained
        /// constructor is logged before the one that chains to it.
        /// </summary>
        public override SyntaxNode? VisitConstructorDeclaration(ConstructorDeclarationSyntax node)
        {
            var c = (ConstructorDeclarationSyntax)base.VisitConstructorDeclaration(node)!;
            if (c.Body != null) return c.WithBody(Enter(node, c.Body));
            if (c.ExpressionBody != null)
                return c.WithExpressionBody(null).WithSemicolonToken(default).WithBody(Enter(node, c.ExpressionBody, returns: false));
            return c;
        }

        public override SyntaxNode? VisitOperatorDeclaration(OperatorDeclarationSyntax node)
        {
            var o = (OperatorDeclarationSyntax)base.VisitOperatorDeclaration(node)!;
            if (o.Body != null) return o.WithBody(Enter(node, o.Body));
            if (o.ExpressionBody != null)
                return o.WithExpressionBody(null).WithSemicolonToken(default).WithBody(Enter(node, o.ExpressionBody, returns: true));
            return o;
        }

        public override SyntaxNode? VisitConversionOperatorDeclaration(ConversionOperatorDeclarationSyntax node)
        {
            var o = (ConversionOperatorDeclarationSyntax)base.VisitConversionOperatorDeclaration(node)!;
            if (o.Body != null) return o.WithBody(Enter(node, o.Body));
            if (o.ExpressionBody != null)
                return o.WithExpressionBody(null).WithSemicolonToken(default).WithBody(Enter(node, o.ExpressionBody, returns: true));
            return o;
        }

        public override SyntaxNode? VisitAccessorDeclaration(AccessorDeclarationSyntax node)
        {
            var a = (AccessorDeclarationSyntax)base.VisitAccessorDeclaration(node)!;
            // Only get yields a value; the arrows of set, init, add and remove become plain
            // statements.
            bool returns = a.Keyword.IsKind(SyntaxKind.GetKeyword);
            if (a.Body != null) return a.WithBody(Enter(node, a.Body));
            if (a.ExpressionBody != null)
                return a.WithExpressionBody(null).WithSemicolonToken(default).WithBody(Enter(node, a.ExpressionBody, returns));
            // Auto-implemented accessors have no body to put a call in.
            return a;
        }

        /// <summary>
        /// Handles "int X =&gt; y;", which has no accessor for VisitAccessorDeclaration to meet, by
        /// giving it an explicit get. Properties with an accessor list were already dealt with in
        /// the base visit. Getter and setter are both logged under the property's name.
        /// </summary>
        public override SyntaxNode? VisitPropertyDeclaration(PropertyDeclarationSyntax node)
        {
            var p = (PropertyDeclarationSyntax)base.VisitPropertyDeclaration(node)!;
            if (p.ExpressionBody == null) return p;
            var get = AccessorDeclaration(SyntaxKind.GetAccessorDeclaration, Enter(node, p.ExpressionBody, returns: true));
            return p.WithExpressionBody(null).WithSemicolonToken(default).WithAccessorList(AccessorList(SingletonList(get)));
        }

        /// <summary>
        /// Works as for properties; the compiler reports the member as Item unless the indexer is
        /// renamed by attribute.
        /// </summary>
        public override SyntaxNode? VisitIndexerDeclaration(IndexerDeclarationSyntax node)
        {
            var p = (IndexerDeclarationSyntax)base.VisitIndexerDeclaration(node)!;
            if (p.ExpressionBody == null) return p;
            var get = AccessorDeclaration(SyntaxKind.GetAccessorDeclaration, Enter(node, p.ExpressionBody, returns: true));
            return p.WithExpressionBody(null).WithSemicolonToken(default).WithAccessorList(AccessorList(SingletonList(get)));
        }
    }
}
