using System.Reflection.Emit;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>Rules of the code base that the compiler cannot check, checked over the compiled assemblies.</summary>
public sealed class ConventionTests
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Ours =
    [
        typeof(RunContext).Assembly, typeof(App).Assembly, typeof(CommandManager).Assembly, typeof(MokuGame).Assembly,
        typeof(Desktop.GameLoop).Assembly, typeof(Sight).Assembly,
    ];

    // Runs live side by side, so a static field may hold only what never changes; the App owns the rest. The thread's current App (and
    // its context) is the one exception, being per thread.
    [Fact]
    public void No_static_field_is_mutable() => Assert.Empty(MutableStatics(Ours.SelectMany(assembly => assembly.GetTypes())));

    // The rules know of the engine only its core, so that a rule reaches the scene, the screens, the data folder and the content only
    // through RulesHost; a reference to the engine itself would let any of them back in.
    [Fact]
    public void The_rules_use_the_engine_core_alone()
    {
        var used = typeof(CommandManager).Assembly.GetReferencedAssemblies().Select(name => name.Name).ToList();
        Assert.Contains(typeof(RunContext).Assembly.GetName().Name, used);
        Assert.DoesNotContain(typeof(App).Assembly.GetName().Name, used);
    }

    // A settable static property keeps its value in a hidden field, which is as mutable as a written one.
    [Fact]
    public void The_static_scan_finds_a_written_field_and_a_settable_property_but_nothing_fixed() =>
        Assert.Equal(["Counter", "<Switch>k__BackingField"], MutableStatics([typeof(StaticsFixture)]).Select(name => name.Split('.')[^1]));

    static IEnumerable<string> MutableStatics(IEnumerable<Type> types) =>
        from type in types
        where !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(Declared & ~BindingFlags.Instance)
        where !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
        orderby field.Name.StartsWith('<')
        select $"{type.FullName}.{field.Name}";

    static class StaticsFixture
    {
        public const int Limit = 3;
        public static readonly int[] Sizes = [Limit];

        [ThreadStatic]
        public static int PerThread = 1;

        public static int Counter = 1;

        public static int Fixed { get; } = Limit;

        public static bool Switch { get; set; }
    }

    // The bus drops a send or a listener whose payload differs from the one that came first, so a mismatch is a message never heard.
    [Fact]
    public void Each_message_has_one_payload_across_its_sends_and_listens()
    {
        var payloads = MessageUses().GroupBy(use => use.Message).Where(uses => uses.Select(use => use.Payload).Distinct().Count() > 1)
            .Select(uses => $"{uses.Key}: {string.Join(", ", uses.Select(use => $"{use.Payload} in {use.Site}").Distinct())}");
        Assert.Empty(payloads);
    }

    [Fact]
    public void The_message_scan_sees_the_sends_and_listens_it_is_meant_to()
    {
        var uses = MessageUses().ToList();
        Assert.Contains(uses, use => use is { Message: MsgType.GOLD_CHANGED, Payload: "none" } && use.Site.StartsWith("MokuWorks.Economy."));
        Assert.Contains(uses, use => use is { Message: MsgType.MANAGER_SKILL_STOP, Payload: "LineRef" } && use.Site.StartsWith("MokuWorks.Factory."));
        Assert.Contains(uses, use => use is { Message: MsgType.BUILD_LINE, Payload: "LineRef" } && use.Site.StartsWith("MokuWorks.Progression."));
        Assert.True(uses.Select(use => use.Message).Distinct().Count() > 50, "too few messages found: the scan has lost its way");
    }

    // A control named by text, such as TruckSelectPanel.operBtn or btnSelect in quotes, survives a rename of its field and then taps
    // nothing. Tests name a control through nameof, a constant or the element itself; a tap takes text only as the words a player reads.
    [Fact]
    public void Tests_name_a_control_by_its_field_through_the_compiler()
    {
        var tests = Resources.FindBesideProgram("tests", "Moku.Tests") ?? throw new DirectoryNotFoundException("no tests folder");
        var types = Ours.SelectMany(assembly => assembly.GetTypes()).ToList();
        var controls = (
            from type in types
            where typeof(Component).IsAssignableFrom(type)
            from field in type.GetFields(Declared & ~BindingFlags.Static)
            where typeof(PointerTarget).IsAssignableFrom(field.FieldType) && !field.Name.StartsWith('<')
            select field.Name).ToHashSet();
        var named =
            from file in Directory.EnumerateFiles(tests, "*.cs", SearchOption.AllDirectories)
            where Path.GetFileName(file) != $"{nameof(ConventionTests)}.cs" // whose sample names controls on purpose
            from name in NamedControls(File.ReadAllText(file), types.Select(type => type.Name).ToHashSet(), controls)
            select $"{Path.GetFileName(file)}: {name}";
        var found = named.ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    [Fact]
    public void The_control_scan_finds_names_in_quotes_but_no_text_or_compiled_name()
    {
        const string Code = """
            game.Tap("btnSelect"); game.Tap("确定"); game.TapVideo("免费领取"); game.Tap($"Line{page}"); game.Tap("00:04");
            game.Tap(Control.Of<PostingCard>(nameof(PostingCard.Id))); game.Tap(Control.Of<PostingCard>("Id"));
            var pick = game.Sight.PointOf("PostingCard.Id"); FollowGuideTo(game, "buildBtn"); game.Tap(Kit.CloseButtonName);
            """;
        Assert.Equal(["$\"Line{", "PostingCard.Id", "btnSelect", "buildBtn"],
            NamedControls(Code, ["PostingCard"], ["buildBtn"]).Order(StringComparer.Ordinal));
    }

    // A name in quotes is one of these: a Type.field of ours; a field given to Control.Of as text; a tap or a point named by an identifier
    // rather than by words on screen; or, anywhere, the compound name of a control's field (a single lower-case word such as "gold" is
    // as likely a key in a save or the name of a node).
    static IEnumerable<string> NamedControls(string code, HashSet<string> owners, HashSet<string> controls)
    {
        var field = Regex.Matches(code, "\"([A-Z]\\w*)\\.([a-z_]\\w*)\"").Where(match => owners.Contains(match.Groups[1].Value))
            .Select(match => match.Value.Trim('"'));
        var text = Regex.Matches(code, "Control\\.Of<([A-Z]\\w*)>\\(\"(\\w+)\"\\)").Where(match => owners.Contains(match.Groups[1].Value))
            .Select(match => $"{match.Groups[1].Value}.{match.Groups[2].Value}");
        var tap = Regex.Matches(code, "\\.(?:Tap\\w*|PointOf)\\((\\$?\"[A-Za-z_]\\w*(?:\"|\\{))").Select(match => match.Groups[1].Value.Trim('"'));
        var bare = Regex.Matches(code, "\"([A-Za-z_]\\w*)\"").Select(match => match.Groups[1].Value)
            .Where(name => controls.Contains(name) && name.Any(letter => !char.IsAsciiLetterLower(letter)));
        return field.Concat(text).Concat(tap).Concat(bare).Distinct();
    }

    sealed record MessageUse(MsgType Message, string Payload, string Site);

    // A message's type is the constant loaded right after the receiver: the bus as MsgCenter.Instance (for Send, Register, Remove),
    // or the component itself (for Listen, itself or a closure's field). The payload is the method's type argument, or none. The few
    // calls whose message is computed are passed over, and so is a bus kept in a variable: code names MsgCenter.Instance each time.
    static IEnumerable<MessageUse> MessageUses()
    {
        var bus = typeof(MsgCenter).GetProperty(nameof(MsgCenter.Instance), BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!
            .GetMethod!.MetadataToken;
        foreach (var type in Ours.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.GetMethodBody()?.GetILAsByteArray() is not { } il || method.DeclaringType == typeof(MsgCenter)
                    || method.DeclaringType == typeof(Behaviour))
                    continue;
                var code = Decode(il, method.Module).ToList();
                for (var i = 0; i < code.Count; i++)
                {
                    if (code[i].Operand is not MethodInfo callee || !IsMessageCall(callee))
                        continue;
                    var fromBus = callee.DeclaringType == typeof(MsgCenter);
                    var constant = Enumerable.Range(1, i - 1).Reverse()
                        .FirstOrDefault(at => code[at].Constant is not null
                            && (fromBus ? code[at - 1].Operand is MethodInfo { MetadataToken: var token } && token == bus : code[at - 1].OpCode == OpCodes.Ldarg_0 || code[at - 1].OpCode == OpCodes.Ldfld));
                    if (constant == 0)
                        continue; // a message type computed at run time
                    var payload = callee.IsGenericMethod ? callee.GetGenericArguments()[0].Name : "none";
                    yield return new((MsgType)code[constant].Constant!.Value, payload, $"{type.FullName}.{method.Name}");
                }
            }
        }
    }

    static bool IsMessageCall(MethodInfo callee) =>
        (callee.DeclaringType == typeof(MsgCenter) && callee.Name is nameof(MsgCenter.Send) or nameof(MsgCenter.Register)
            or nameof(MsgCenter.Remove))
        || (callee.DeclaringType == typeof(Behaviour) && callee.Name == "Listen");

    sealed record Instruction(OpCode OpCode, object? Operand, int? Constant);

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    static IEnumerable<Instruction> Decode(byte[] il, Module module)
    {
        for (var at = 0; at < il.Length;)
        {
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var code = OpCodesByValue[value];
            at += code.Size;
            object? operand = null;
            int? constant = code.Value switch
            {
                >= 0x15 and <= 0x1E => code.Value - 0x16,
                0x1F => (sbyte)il[at],
                0x20 => BitConverter.ToInt32(il, at),
                _ => null,
            };
            if (code.OperandType is OperandType.InlineMethod)
            {
                try
                {
                    operand = module.ResolveMethod(BitConverter.ToInt32(il, at));
                }
                catch (ArgumentException)
                {
                    // A generic method's own type parameters cannot be resolved without its context; none of those is a message call.
                }
            }
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            yield return new(code, operand, constant);
        }
    }
}
