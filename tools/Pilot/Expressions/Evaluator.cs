/*
 * Turns path text into reflection reads, writes and method calls on a running world. Get, Set and
 * Call parse the text, let the type finder take the leading parts that name a class, and walk what
 * is left one Link at a time, each link reading the value the next one starts from. Set then goes
 * back through the same links to store changed struct copies. No result is kept between calls, so
 * the first live component is looked up afresh. Nulls, indexes out of range and absent components
 * are thrown with mayChange set; unknown names and unconvertible text are not.
 */
using System.Reflection;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Pilot.Expressions;

/// <summary>
/// Reads, writes and calls into the game's state by name. A path starts at a class; a static member is read from
/// the class, an instance member from the first live, active component of that class. Private members count.
/// </summary>
public sealed class Evaluator(World world, TypeFinder types)
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one class, because Member and Methods climb the base types
    /// themselves: reflection on a derived class does not return the private members of its bases.
    /// </summary>
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public object? Get(string text) => Walk(text).Value;

    /// <summary>
    /// Writes the value at the end of the path. Where a step on the way is a struct, the changed copy is written
    /// back into whatever holds it, up to the first object, so a record inside a list or an array changes too.
    /// </summary>
    public void Set(string text, string valueText)
    {
        // The walk reads the last step as well, so an index must already exist before it can be
        // written.
        var chain = Walk(text).Links;
        var last = chain[^1];
        // The text is converted to the declared type of the last step before anything is written,
        // so unconvertible text leaves the game unchanged.
        object? value = ValueText.Parse(valueText, last.ValueType);
        // With structs in a list, "C.Items[2].Pos.X" gives links 0 to 3. X is written into the
        // boxed Pos, Pos into the boxed record, and the record into Items[2]; the list is a class,
        // so link 0 is not written.
        for (var i = chain.Count - 1; i >= 0; i--)
        {
            var link = chain[i];
            link.Write(value);
            // Owner is the boxed copy that was read; a class owner was changed in place and ends the walk.
            if (i == 0 || link.Owner is null || !link.Owner.GetType().IsValueType) break;
            // The write changed the box itself, so Owner now holds the new content that the link
            // before must store.
            value = link.Owner;
        }
    }

    /// <summary>Calls "Class.Method" or "Class.member.Method"; Returns is false for a void method.</summary>
    public (bool Returns, object? Value) Call(string text, IReadOnlyList<string> args)
    {
        var parts = PathParser.Parse(text);
        var method = parts[^1];
        if (parts.Count < 2 || method.Indexes.Count > 0) throw new ExpressionException($"\"{text}\" is not Class.Method");
        // The method name is held back, so the finder sees only the class and any members before
        // the method.
        var (type, used) = types.Resolve(parts[..^1]);
        object? target = null;
        Type targetType = type;
        // "Class.Method" has 2 parts and used is 1, so nothing is walked and the target stays
        // null. "Class.member.Method" has 3, and 1 < 2 means the member is read first.
        if (used < parts.Count - 1)
        {
            target = WalkFrom(type, parts[..^1], used, text).Value ?? throw new ExpressionException($"{text}: the target is null", mayChange: true);
            targetType = target.GetType();
        }
        ExpressionException? unconverted = null;
        // The first overload whose arguments all convert is called, and no other is tried after
        // it, even if it throws. A string parameter takes any text, so the order of Methods
        // decides between a string and a number overload.
        foreach (var m in Methods(targetType, method.Name, args.Count))
        {
            object?[] converted;
            try
            {
                converted = m.GetParameters().Select((p, i) => ValueText.Parse(args[i], p.ParameterType)).ToArray();
            }
            catch (ExpressionException e)
            {
                // Another overload of the same length may take these values.
                unconverted = e;
                continue;
            }
            // The live component is looked up only once the arguments have converted, and not at
            // all for a static method.
            var self = m.IsStatic ? null : target ?? FirstLive(type, method.Name);
            try
            {
                var result = m.Invoke(self, converted);
                return (m.ReturnType != typeof(void), result);
            }
            catch (TargetInvocationException e) when (e.InnerException is { } inner)
            {
                throw new ExpressionException($"{text} threw {inner.GetType().Name}: {inner.Message}");
            }
        }
        // With no method of that name and count, unconverted is null; otherwise it holds the last
        // overload's conversion failure, which tells the script more.
        throw unconverted ?? new ExpressionException($"{targetType.Name} has no method {method.Name} taking {args.Count} argument(s)");
    }

    /// <summary>The live, active components of a class.</summary>
    public int Count(string className)
    {
        var parts = PathParser.Parse(className);
        var (type, used) = types.Resolve(parts);
        if (used < parts.Count) throw new ExpressionException($"\"{className}\" is not a class");
        // An interface is let through because components may implement it; FirstLive, in contrast,
        // refuses one.
        if (!typeof(Component).IsAssignableFrom(type) && !type.IsInterface) throw new ExpressionException($"{type.Name} is not a component");
        var n = 0;
        foreach (var c in world.Lifecycle.Live)
        {
            if (type.IsInstanceOfType(c) && c.IsActiveAndEnabled) n++;
        }
        return n;
    }

    /// <summary>
    /// Refusing a bare class name here guarantees at least one link, which Set relies on when it
    /// takes the last.
    /// </summary>
    private (object? Value, List<Link> Links) Walk(string text)
    {
        var parts = PathParser.Parse(text);
        var (type, used) = types.Resolve(parts);
        if (used == parts.Count) throw new ExpressionException($"\"{text}\" names a class, not a value");
        return WalkFrom(type, parts, used, text);
    }

    /// <summary>
    /// Expects used to be below parts.Count. One part can add several links: "TIB[2]" adds one for
    /// the member and one for the index.
    /// </summary>
    private (object? Value, List<Link> Links) WalkFrom(Type type, List<PathPart> parts, int used, string text)
    {
        var links = new List<Link>();
        object? current = null;
        var currentType = type;
        for (var i = used; i < parts.Count; i++)
        {
            var part = parts[i];
            if (i > used && current is null) throw new ExpressionException($"{text}: {parts[i - 1].Name} is null", mayChange: true);
            // At the first step current is null and the class itself is searched. Later the
            // value's runtime type is, so a derived class's members are found behind a field
            // declared as its base.
            var member = Member(current?.GetType() ?? currentType, part.Name)
                ?? throw new ExpressionException($"{(current?.GetType() ?? currentType).Name} has no field or property {part.Name}");
            var owner = current;
            if (owner is null && !IsStatic(member)) owner = FirstLive(type, part.Name);
            var link = Link.ToMember(owner, member);
            links.Add(link);
            current = link.Read();
            foreach (var index in part.Indexes)
            {
                if (current is null) throw new ExpressionException($"{text}: {part.Name} is null", mayChange: true);
                link = Link.ToIndex(current, index);
                links.Add(link);
                current = link.Read();
            }
            currentType = links[^1].ValueType;
        }
        return (current, links);
    }

    /// <summary>
    /// Instances of derived classes match too, and the order of Live decides which is first. Only
    /// the last failure may change, since a component can still appear.
    /// </summary>
    private Component FirstLive(Type type, string member)
    {
        if (!typeof(Component).IsAssignableFrom(type))
            throw new ExpressionException($"{member} is an instance member and {type.Name} is not a component");
        foreach (var c in world.Lifecycle.Live)
        {
            if (type.IsInstanceOfType(c) && c.IsActiveAndEnabled) return c;
        }
        throw new ExpressionException($"no {type.Name} is alive", mayChange: true);
    }

    /// <summary>
    /// The most derived class wins, and within one class a field comes before a property. Indexers
    /// are passed over, as they are reached through "[...]".
    /// </summary>
    private static MemberInfo? Member(Type type, string name)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            if (t.GetField(name, Everything) is { } f) return f;
            if (t.GetProperties(Everything).FirstOrDefault(p => p.Name == name && p.GetIndexParameters().Length == 0) is { } p) return p;
        }
        return null;
    }

    /// <summary>
    /// Yields the most derived class's methods first. The count must match exactly, so optional
    /// parameters have to be given as well.
    /// </summary>
    private static IEnumerable<MethodInfo> Methods(Type type, string name, int arity)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Everything))
            {
                if (m.Name == name && !m.IsGenericMethodDefinition && m.GetParameters().Length == arity) yield return m;
            }
        }
    }

    /// <summary>
    /// PropertyInfo has no IsStatic of its own, so an accessor is asked; a property has at least
    /// one.
    /// </summary>
    private static bool IsStatic(MemberInfo m) => m switch
    {
        FieldInfo f => f.IsStatic,
        PropertyInfo p => (p.GetMethod ?? p.SetMethod)!.IsStatic,
        _ => false,
    };

    /// <summary>One step of a path: a member or an index, on the value it was read from.</summary>
    private sealed class Link
    {
        /// <summary>
        /// The fields that are set tell the kind of step: member alone, index alone for an array,
        /// or index with indexer for another collection.
        /// </summary>
        private MemberInfo? member;
        private object? index;
        private PropertyInfo? indexer;

        public object? Owner { get; private init; }

        public Type ValueType { get; private set; } = typeof(object);

        public static Link ToMember(object? owner, MemberInfo member) => new()
        {
            Owner = owner,
            member = member,
            ValueType = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType,
        };

        public static Link ToIndex(object collection, string text)
        {
            var link = new Link { Owner = collection };
            switch (collection)
            {
                case Array a:
                    link.index = ValueText.Parse(text, typeof(int));
                    link.ValueType = a.GetType().GetElementType()!;
                    break;
                default:
                    // The indexer's parameter type decides how the text is read: "[2]" is a number
                    // for a list but a string for a dictionary keyed by strings.
                    link.indexer = collection.GetType().GetProperties()
                        .FirstOrDefault(p => p.GetIndexParameters().Length == 1)
                        ?? throw new ExpressionException($"a {collection.GetType().Name} cannot be indexed");
                    link.index = ValueText.Parse(text, link.indexer.GetIndexParameters()[0].ParameterType);
                    link.ValueType = link.indexer.PropertyType;
                    break;
            }
            return link;
        }

        public object? Read()
        {
            try
            {
                // The member cases must come first: in "Items.Length" the owner is an array, yet
                // the step is a property.
                return (member, Owner) switch
                {
                    (FieldInfo f, _) => f.GetValue(Owner),
                    (PropertyInfo p, _) => p.GetValue(Owner),
                    (_, Array a) => a.GetValue((int)index!),
                    _ => indexer!.GetValue(Owner, [index]),
                };
            }
            catch (TargetInvocationException e) when (e.InnerException is ArgumentOutOfRangeException or IndexOutOfRangeException or KeyNotFoundException)
            {
                throw new ExpressionException($"[{index}] is out of range", mayChange: true);
            }
            catch (IndexOutOfRangeException)
            {
                // Array.GetValue throws this directly, while an indexer's exception arrives
                // wrapped by reflection and is caught above.
                throw new ExpressionException($"[{index}] is out of range", mayChange: true);
            }
            catch (TargetInvocationException e) when (e.InnerException is { } inner)
            {
                throw new ExpressionException($"reading {member?.Name ?? "[" + index + "]"} threw {inner.GetType().Name}: {inner.Message}");
            }
        }

        public void Write(object? value)
        {
            try
            {
                switch (member, Owner)
                {
                    case (FieldInfo f, _):
                        f.SetValue(Owner, value);
                        break;
                    case (PropertyInfo p, _):
                        Setter(p).Invoke(Owner, [value]);
                        break;
                    case (_, Array a):
                        a.SetValue(value, (int)index!);
                        break;
                    default:
                        // A set accessor takes the index first and the value last.
                        Setter(indexer!).Invoke(Owner, [index, value]);
                        break;
                }
            }
            catch (Exception e) when (e is FieldAccessException or ArgumentException)
            {
                throw new ExpressionException($"{member?.Name ?? "[" + index + "]"} cannot be written: {e.Message}");
            }
            catch (TargetInvocationException e) when (e.InnerException is { } inner)
            {
                throw new ExpressionException($"writing {member?.Name ?? "[" + index + "]"} threw {inner.GetType().Name}: {inner.Message}");
            }
        }

        /// <summary>
        /// SetMethod includes private setters, so a "private set" property can be written and a
        /// get-only one is refused.
        /// </summary>
        private static MethodInfo Setter(PropertyInfo p) =>
            p.SetMethod ?? throw new ExpressionException($"{p.Name} cannot be written");
    }
}
