/*
 * Enforces the order of the rules' folders by reflection over their compiled assembly. Uses
 * collects the types a type names, from its signatures and, through InBody, from the instructions
 * of its methods; LayerOf turns each into an index in Layers, and a higher index than the user's
 * own is a breach. The opcode tables must be filled before InBody can step through a method, which
 * the static constructor sees to.
 */
using System.Reflection;
using System.Reflection.Emit;
using BassFishing.Game.Core;
using BassFishing.Game.Outing;

namespace BassFishing.Game.Tests;

/// <summary>The rules' folders build on each other one way, as docs/architecture.md draws them.</summary>
public class FolderLayerTests
{
    /// <summary>Bottom first: a folder may use the types of those before it, never of those after it.</summary>
    static readonly string[] Layers =
        ["Core", "AppShell", "Progression", "TackleMenus", "Water", "Angler", "Lure", "Lake", "Outing", "MainMenu", "Devtools", "Spare"];

    const string Root = "BassFishing.Game.";

    static readonly Dictionary<short, OpCode> OneByte = [], TwoByte = [];

    static FolderLayerTests()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // Two-byte opcodes share the prefix 0xfe, so the low byte alone is their key: ceq,
            // 0xfe01, is stored under 1.
            if (code.Size == 1)
                OneByte[code.Value] = code;
            else
                TwoByte[(short)(code.Value & 0xff)] = code;
        }
    }

    [Fact]
    public void No_folder_of_the_rules_uses_a_type_of_a_folder_above_it()
    {
        var wrongWay = new SortedSet<string>();
        foreach (var type in typeof(KV_SingletonBehaviour<>).Assembly.GetTypes())
        {
            var from = LayerOf(type);
            // Types outside the listed folders get -1. They are skipped here as users, and as used
            // types they can never exceed a layer, so a new folder is checked only once it is in
            // Layers.
            if (from < 0)
                continue;
            foreach (var used in Uses(type))
                if (LayerOf(used) > from)
                    wrongWay.Add($"{type.FullName} uses {used.FullName}");
        }

        Assert.True(wrongWay.Count == 0, string.Join("\n", wrongWay));
    }

    [Fact]
    public void The_check_sees_what_the_outing_uses_of_the_folders_below_it()
    {
        // Guards the check itself: if Uses found too little, the test above would pass without
        // having looked. Order sorts by index, so the names come out in the order of Layers.
        var below = Uses(typeof(FishingStateManger)).Select(LayerOf).Where(layer => layer >= 0).Distinct().Order();
        Assert.Equal(["Core", "AppShell", "Progression", "Angler", "Lure", "Lake", "Outing"], below.Select(layer => Layers[layer]));
    }

    /// <summary>
    /// Takes the first name after the root, so BassFishing.Game.Lake.Fish.States counts as "Lake",
    /// index 7. The result is -1 for a namespace outside the root or a folder that is not listed.
    /// </summary>
    static int LayerOf(Type type)
    {
        var name = (type.IsNested ? Outermost(type) : type).Namespace ?? "";
        if (!name.StartsWith(Root, StringComparison.Ordinal))
            return -1;
        var folder = name[Root.Length..].Split('.')[0];
        return Array.IndexOf(Layers, folder);
    }

    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>Every type that <paramref name="type"/> names: in its signatures and in the bodies of its methods.</summary>
    static IEnumerable<Type> Uses(Type type)
    {
        // DeclaredOnly keeps inherited members out, so a type answers only for the members it
        // declares itself.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        var named = new List<Type>();
        if (type.BaseType is { } baseType)
            named.Add(baseType);
        named.AddRange(type.GetInterfaces());
        named.AddRange(type.GetFields(all).Select(field => field.FieldType));
        named.AddRange(type.GetProperties(all).Select(property => property.PropertyType));
        named.AddRange(type.GetEvents(all).Select(e => e.EventHandlerType!));
        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (method is MethodInfo info)
                named.Add(info.ReturnType);
            named.AddRange(method.GetParameters().Select(parameter => parameter.ParameterType));
            named.AddRange(InBody(method));
        }

        return named.SelectMany(Unwrap);
    }

    /// <summary>
    /// Breaks a type down to its plain parts, as a layer can hide in an argument or element:
    /// List&lt;Bass[]&gt; gives Bass and List&lt;&gt;. Generic parameters belong to no folder and
    /// give nothing.
    /// </summary>
    static IEnumerable<Type> Unwrap(Type type)
    {
        if (type.HasElementType)
            return Unwrap(type.GetElementType()!);
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
            return type.GetGenericArguments().SelectMany(Unwrap).Append(type.GetGenericTypeDefinition());
        return type.IsGenericParameter ? [] : [type];
    }

    /// <summary>The types and members' declaring types that a method's instructions refer to.</summary>
    static IEnumerable<Type> InBody(MethodBase method)
    {
        // Abstract and extern methods have no body, so they add nothing beyond their signatures.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            yield break;
        var module = method.Module;
        // Inside generic code a token may stand for a type parameter, and ResolveMember needs
        // these arguments to resolve it.
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xfe ? TwoByte[il[at + 1]] : OneByte[il[at]];
            at += code.Size;
            var operand = OperandSize(code, il, at);
            // Only these operands are tokens of types, methods or fields. The others are stepped
            // over, as ResolveMember would fail on a string token or a plain number.
            if (code.OperandType is OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod
                or OperandType.InlineField)
            {
                var token = BitConverter.ToInt32(il, at);
                var member = module.ResolveMember(token, typeArguments, methodArguments);
                if (member is Type used)
                    yield return used;
                else if (member?.DeclaringType is { } owner)
                    yield return owner;
            }

            at += operand;
        }
    }

    /// <summary>
    /// The size must be exact for each kind, or the reader would take operand bytes for opcodes
    /// from there on. A switch holds a count and then that many 4-byte targets: three targets make
    /// 4 + 12 = 16.
    /// </summary>
    static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
