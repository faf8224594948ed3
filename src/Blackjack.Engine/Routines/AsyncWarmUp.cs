using System.Reflection;
using System.Runtime.CompilerServices;

namespace Blackjack.Engine;

/// <summary>
/// Compiles, without running them, the runtime's pieces that each async method needs for its own: its builder's generic
/// methods and the box that holds it across an await. Ahead-of-time compilation cannot cover them, as they are the
/// runtime's code made for our types, so each would be compiled in the frame that first awaits, a tenth of a millisecond
/// apiece and hundreds of them in the first seconds. Done once a process, on a worker, and never needed for being right:
/// what it cannot find in the runtime it leaves for the first await to compile.
/// </summary>
public static class AsyncWarmUp
{
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // What a builder calls with the machine's own type; the rest of it is shared by all machines.
    static readonly HashSet<string> Steps = ["Start", "AwaitOnCompleted", "AwaitUnsafeOnCompleted", "GetStateMachineBox"];

    static readonly Lock Gate = new();
    static readonly HashSet<Assembly> Prepared = [];
    static readonly HashSet<Type> PreparedMachines = [];

    /// <summary>The async methods of these assemblies, each assembly once a process.</summary>
    public static void Prepare(params IEnumerable<Assembly> assemblies) => Prepare([], assemblies);

    /// <summary>
    /// The async methods of <paramref name="first"/> before all others: those that these types declare, those of their
    /// lambdas and those of the types they derive from. They are what the frames just ahead will start, such as a
    /// scene's first, which starts all of its nodes.
    /// </summary>
    public static void Prepare(IEnumerable<Type> first, params IEnumerable<Assembly> assemblies)
    {
        foreach (var type in first.SelectMany(Lineage).Distinct())
            foreach (var machine in Nested(type).Where(IsMachine)) PrepareOnce(machine);

        foreach (var assembly in assemblies)
        {
            lock (Gate)
            {
                if (!Prepared.Add(assembly)) continue;
            }

            foreach (var machine in Machines(assembly)) PrepareOnce(machine);
        }
    }

    static IEnumerable<Type> Lineage(Type type)
    {
        for (var each = type; each != null && each != typeof(object); each = each.BaseType) yield return each;
    }

    static IEnumerable<Type> Nested(Type type) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(nested => Nested(nested).Prepend(nested));

    static void PrepareOnce(Type machine)
    {
        lock (Gate)
        {
            if (!PreparedMachines.Add(machine)) return;
        }

        PrepareMachine(machine);
    }

    static bool IsMachine(Type type) =>
        !type.IsInterface && !type.ContainsGenericParameters && typeof(IAsyncStateMachine).IsAssignableFrom(type);

    static IEnumerable<Type> Machines(Assembly assembly)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = partly.Types;
        }

        return types.OfType<Type>().Where(IsMachine);
    }

    static void PrepareMachine(Type machine)
    {
        var fields = machine.GetFields(Any);
        if (fields.FirstOrDefault(field => field.Name == "<>t__builder")?.FieldType is not { } builder) return;
        var awaiters = fields.Where(field => field.Name.StartsWith("<>u__", StringComparison.Ordinal))
            .Select(field => field.FieldType).Where(type => !type.IsPrimitive && type != typeof(object)).Distinct().ToList();

        // The builder's own generic steps, and those of the core that they hand on to. An await goes through the unsafe
        // step when its awaiter offers it, and through the other otherwise.
        foreach (var owner in Owners(builder))
        {
            foreach (var method in owner.GetMethods(Any).Where(method => method.IsGenericMethodDefinition && Steps.Contains(method.Name)))
            {
                var parameters = method.GetGenericArguments();
                if (parameters.Length == 1 && parameters[0].Name == "TStateMachine") Instantiate(method, machine);
                else if (parameters is [{ Name: "TAwaiter" }, { Name: "TStateMachine" }])
                {
                    var isUnsafe = method.Name == nameof(AsyncTaskMethodBuilder.AwaitUnsafeOnCompleted);
                    foreach (var awaiter in awaiters.Where(awaiter => typeof(ICriticalNotifyCompletion).IsAssignableFrom(awaiter) == isUnsafe))
                        Instantiate(method, awaiter, machine);
                }
            }
        }

        // The box that carries the method across an await, with all of its own methods.
        if (TaskBuilder(builder) is { } taskBuilder &&
            taskBuilder.GetGenericTypeDefinition().GetNestedType("AsyncStateMachineBox`1", Any) is { } box &&
            Close(box, [.. taskBuilder.GetGenericArguments(), machine]) is { } closed)
        {
            RunStatics(closed);
            foreach (var method in closed.GetMethods(Any | BindingFlags.DeclaredOnly))
                if (!method.IsAbstract && !method.Name.Contains("Debugger", StringComparison.Ordinal)) Compile(method);
            foreach (var constructor in closed.GetConstructors(Any)) Compile(constructor);
        }
    }

    /// <summary>The builder, and the types whose generic methods its steps call with the machine's type.</summary>
    static IEnumerable<Type> Owners(Type builder)
    {
        yield return builder;
        if (TaskBuilder(builder) is { } taskBuilder && taskBuilder != builder) yield return taskBuilder;
        if (builder.Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore") is { } core) yield return core;
    }

    /// <summary>
    /// The generic task builder that a builder hands its steps to: itself, the one for the task it keeps, or that of a
    /// builder it wraps. Null for one that keeps no task.
    /// </summary>
    static Type? TaskBuilder(Type builder)
    {
        if (builder.IsGenericType && builder.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>)) return builder;
        foreach (var kept in builder.GetFields(Any).Select(field => field.FieldType))
        {
            if (kept.IsGenericType && kept.GetGenericTypeDefinition() == typeof(Task<>))
                return typeof(AsyncTaskMethodBuilder<>).MakeGenericType(kept.GetGenericArguments());
            if (kept.IsValueType && kept.Namespace == builder.Namespace && kept != builder && TaskBuilder(kept) is { } inner) return inner;
        }

        return null;
    }

    static Type? Close(Type definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static void Instantiate(MethodInfo definition, params Type[] arguments)
    {
        try
        {
            Compile(definition.MakeGenericMethod(arguments));
        }
        catch (ArgumentException)
        {
            // Its constraints do not fit this machine, so no await of it calls it.
        }
    }

    static void Compile(MethodBase method)
    {
        var owner = method.DeclaringType;
        var typeArguments = owner is { IsGenericType: true } ? owner.GetGenericArguments() : [];
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle,
                [.. typeArguments.Concat(methodArguments).Select(type => type.TypeHandle)]);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or InvalidOperationException)
        {
            // Left for the first call to compile.
        }
    }

    static void RunStatics(Type type)
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
        catch (TypeInitializationException)
        {
            // Its first use will say so.
        }
    }
}
