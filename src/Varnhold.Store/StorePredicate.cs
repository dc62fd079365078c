using System.Linq.Expressions;
using System.Reflection;
using System.Text;
using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// Turns the predicates that services write as lambdas into database expressions, so the
/// database filters (and uses the "UId" index) instead of reading records into memory.
/// The shapes services write nearly everywhere (a stored member compared with a value, joined by &amp;&amp; and ||,
/// a bool member or its negation) are translated here directly, reading captured values without compiling
/// anything; any other condition runs in memory on what the database yields.
/// </summary>
internal static class StorePredicate
{
    /// <summary>
    /// The conditions of a list of predicates (all must hold), split into the part the database evaluates
    /// and the part that runs on the records it yields. Every top-level condition joined by &amp;&amp; that has a
    /// shape the database reads goes to the database; the rest is compiled and run in memory, so a predicate
    /// of any shape selects exactly what it selects in C# (texts aside, which the database compares by its
    /// collation).
    /// </summary>
    /// <remarks>Release the filter when the query has run (see <see cref="StoreFilter{T}.Release"/>).</remarks>
    public static StoreFilter<T> Split<T>(List<Expression<Func<T, bool>>> predicates, BsonMapper mapper) =>
        Split(predicates, mapper, true);

    /// <summary>One database expression for all the predicates, or null when some part cannot be read by the database.</summary>
    public static BsonExpression All<T>(List<Expression<Func<T, bool>>> predicates, BsonMapper mapper)
    {
        var f = Split(predicates, mapper, false);
        return f.Residual == null ? f.Where : null;
    }

    private static StoreFilter<T> Split<T>(List<Expression<Func<T, bool>>> predicates, BsonMapper mapper, bool reuse)
    {
        if (predicates == null || predicates.Count == 0) return StoreFilter<T>.Everything;
        var writer = new Writer(mapper);
        List<(Expression Body, ParameterExpression Param)> rest = null;
        foreach (var p in predicates)
        {
            var param = p.Parameters[0];
            AddConjuncts(writer, p.Body, param, ref rest);
        }
        if (writer.Text.Length == 0) return new StoreFilter<T>(null, Compile<T>(rest), null);
        var (where, lease) = Parse(writer.Text.ToString(), writer.Values, reuse);
        return new StoreFilter<T>(where, rest == null ? null : Compile<T>(rest), lease);
    }

    private static void AddConjuncts(Writer writer, Expression e, ParameterExpression param,
        ref List<(Expression Body, ParameterExpression Param)> rest)
    {
        if (e.NodeType == ExpressionType.AndAlso)
        {
            var b = (BinaryExpression)e;
            AddConjuncts(writer, b.Left, param, ref rest);
            AddConjuncts(writer, b.Right, param, ref rest);
        }
        else if (!writer.TryCondition(e, param))
            (rest ??= new()).Add((e, param));
    }

    /// <summary>
    /// A parsed expression, kept per thread by its text: parsing costs more than the lookup the query then
    /// makes, and a service's texts repeat with only their values changing. The values of each use are put
    /// into the kept expression's parameters. While one use runs the expression is leased, and a second use
    /// of the same text meanwhile parses its own.
    /// </summary>
    internal sealed class ParsedExpression
    {
        public BsonExpression Expression;
        public BsonDocument Parameters;
        public bool Leased;
    }

    private const int MaxKeptExpressions = 2000;
    [ThreadStatic] private static Dictionary<string, ParsedExpression> _parsed;

    private static (BsonExpression, ParsedExpression) Parse(string text, List<BsonValue> values, bool reuse)
    {
        if (!reuse) return (BsonExpression.Create(text, Fill(new BsonDocument(), values)), null);
        var kept = _parsed ??= new Dictionary<string, ParsedExpression>(StringComparer.Ordinal);
        if (kept.TryGetValue(text, out var p))
        {
            if (p.Leased) return (BsonExpression.Create(text, Fill(new BsonDocument(), values)), null);
            Fill(p.Parameters, values);
            p.Leased = true;
            return (p.Expression, p);
        }
        var parameters = Fill(new BsonDocument(), values);
        var expression = BsonExpression.Create(text, parameters);
        if (kept.Count >= MaxKeptExpressions) return (expression, null);
        p = new ParsedExpression { Expression = expression, Parameters = parameters, Leased = true };
        kept[text] = p;
        return (expression, p);
    }

    private static readonly string[] ParameterNames = Enumerable.Range(0, 32).Select(i => "p" + i).ToArray();

    internal static string ParameterName(int i) =>
        i < ParameterNames.Length ? ParameterNames[i] : "p" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static BsonDocument Fill(BsonDocument parameters, List<BsonValue> values)
    {
        for (int i = 0; i < values.Count; i++) parameters[ParameterName(i)] = values[i];
        return parameters;
    }

    private static Func<T, bool> Compile<T>(List<(Expression Body, ParameterExpression Param)> conditions)
    {
        var param = conditions[0].Param;
        Expression body = null;
        foreach (var (b, p) in conditions)
        {
            var rebound = p == param ? b : new Rebind(p, param).Visit(b);
            body = body == null ? rebound : Expression.AndAlso(body, rebound);
        }
        return Expression.Lambda<Func<T, bool>>(body, param).Compile();
    }

    /// <summary>The stored field a sort key reads straight off the record ("_id" for the key), or null for any other key.</summary>
    public static string KeyField<T, TKey>(Expression<Func<T, TKey>> key)
    {
        string path = FieldPath(StripConvert(key.Body), key.Parameters[0]);
        return path?.Substring(2);
    }

    private sealed class Rebind(ParameterExpression from, ParameterExpression to) : ExpressionVisitor
    {
        protected override Expression VisitParameter(ParameterExpression node) => node == from ? to : node;
    }

    /// <summary>
    /// Removes conversions that do not change which records match: an enum to its number (enums are stored
    /// as numbers), a value to its nullable form or to object, and numeric widening. A narrowing cast stays,
    /// so its condition runs in memory.
    /// </summary>
    private static Expression StripConvert(Expression e)
    {
        while (e.NodeType is ExpressionType.Convert or ExpressionType.ConvertChecked)
        {
            var u = (UnaryExpression)e;
            if (u.Method != null || !IsLossless(u.Operand.Type, u.Type)) break;
            e = u.Operand;
        }
        return e;
    }

    private static bool IsLossless(Type from, Type to)
    {
        if (to == typeof(object) || Nullable.GetUnderlyingType(to) == from) return true;
        if (from.IsEnum) return true;
        return Rank(from) is int a && Rank(to) is int b && a <= b;
    }

    // Widening ladders: every step up keeps the value exactly (for the integers a game stores).
    private static int? Rank(Type t) => Type.GetTypeCode(t) switch
    {
        TypeCode.Byte or TypeCode.SByte => 1,
        TypeCode.Int16 or TypeCode.UInt16 => 2,
        TypeCode.Int32 => 3,
        TypeCode.Int64 => 4,
        TypeCode.Single => 5,
        TypeCode.Double => 6,
        _ => null,
    };

    /// <summary>"$.Field" for a stored member read straight off the record; null for anything else.</summary>
    private static string FieldPath(Expression e, ParameterExpression param)
    {
        if (e is not MemberExpression m || m.Expression != param) return null;
        string field = StoreMapper.FieldNameOf(param.Type, m.Member);
        if (field == null || !IsPlainName(field)) return null;
        return "$." + field;
    }

    private static bool IsPlainName(string name)
    {
        if (name.Length == 0 || char.IsDigit(name[0])) return false;
        foreach (char c in name)
            if (!(c == '_' || c is >= 'a' and <= 'z' || c is >= 'A' and <= 'Z' || c is >= '0' and <= '9')) return false;
        return true;
    }

    private sealed class Writer(BsonMapper mapper)
    {
        public readonly StringBuilder Text = new();
        public readonly List<BsonValue> Values = new();

        /// <summary>Appends one more condition (joined by AND); on a shape it cannot read, leaves the text as it was.</summary>
        public bool TryCondition(Expression e, ParameterExpression param)
        {
            int mark = Text.Length, marked = Values.Count;
            if (mark > 0) Text.Append(" AND ");
            if (Condition(e, param)) return true;
            Text.Length = mark;
            Values.RemoveRange(marked, Values.Count - marked);
            return false;
        }

        private bool Condition(Expression e, ParameterExpression param)
        {
            switch (e.NodeType)
            {
                case ExpressionType.AndAlso:
                case ExpressionType.OrElse:
                {
                    var b = (BinaryExpression)e;
                    Text.Append('(');
                    if (!Condition(b.Left, param)) return false;
                    Text.Append(e.NodeType == ExpressionType.AndAlso ? " AND " : " OR ");
                    if (!Condition(b.Right, param)) return false;
                    Text.Append(')');
                    return true;
                }
                case ExpressionType.Equal:
                case ExpressionType.NotEqual:
                case ExpressionType.LessThan:
                case ExpressionType.LessThanOrEqual:
                case ExpressionType.GreaterThan:
                case ExpressionType.GreaterThanOrEqual:
                    return Comparison((BinaryExpression)e, param);
                case ExpressionType.MemberAccess when e.Type == typeof(bool):
                    return BoolMember(e, param, true);
                case ExpressionType.Not when e.Type == typeof(bool):
                    return BoolMember(((UnaryExpression)e).Operand, param, false);
                case ExpressionType.Call:
                    return Contains((MethodCallExpression)e, param);
                default:
                    return false;
            }
        }

        private bool BoolMember(Expression e, ParameterExpression param, bool value)
        {
            string path = FieldPath(e, param);
            if (path == null) return false;
            Text.Append(path).Append(value ? " = true" : " = false");
            return true;
        }

        private bool Comparison(BinaryExpression b, ParameterExpression param)
        {
            // Operators of these types compare as the database does; any other user-defined operator runs in memory.
            if (b.Method != null && b.Method.DeclaringType != typeof(string) && b.Method.DeclaringType != typeof(DateTime)
                && b.Method.DeclaringType != typeof(decimal)) return false;
            string left = FieldPath(StripConvert(b.Left), param);
            string right = FieldPath(StripConvert(b.Right), param);
            var op = b.NodeType;
            if (left == null && right != null)
            {
                if (!Value(b.Left, param, out left)) return false;
                (left, right) = (right, left);
                op = Mirror(op);
            }
            else if (left != null && right == null)
            {
                if (!Value(b.Right, param, out right)) return false;
            }
            else if (left == null)
                return false;
            Text.Append(left).Append(Operator(op)).Append(right);
            return true;
        }

        /// <summary>
        /// A captured list of whole numbers holding a stored member of the same type ("ids.Contains(x.WId)"), read as
        /// "$.WId IN @p": the list's values are taken as they are when the query is built. Texts stay in memory (the
        /// database compares them by its collation), and so does a list that is null (the record's own code throws).
        /// </summary>
        private bool Contains(MethodCallExpression call, ParameterExpression param)
        {
            if (call.Method.Name != nameof(Enumerable.Contains)) return false;
            Expression source, item;
            if (call.Object != null && call.Arguments.Count == 1 && call.Method.DeclaringType is { IsGenericType: true } owner
                && (owner.GetGenericTypeDefinition() == typeof(List<>) || owner.GetGenericTypeDefinition() == typeof(HashSet<>)))
                (source, item) = (call.Object, call.Arguments[0]);
            else if (call.Object == null && call.Method.DeclaringType == typeof(Enumerable) && call.Arguments.Count == 2)
                (source, item) = (call.Arguments[0], call.Arguments[1]);
            else
                return false;
            if (!IsWholeNumber(item.Type)) return false;
            string path = FieldPath(item, param);
            if (path == null || !TryEvaluate(source, out object list) || list is not System.Collections.IEnumerable values) return false;
            var array = new BsonArray();
            foreach (object v in values)
            {
                if (v == null || v.GetType() != item.Type) return false;
                array.Add(mapper.Serialize(item.Type, v));
            }
            string name = "@" + ParameterName(Values.Count);
            Values.Add(array);
            Text.Append(path).Append(" IN ").Append(name);
            return true;
        }

        private static bool IsWholeNumber(Type t) =>
            t == typeof(long) || t == typeof(int) || t == typeof(short) || t == typeof(byte);

        /// <summary>Reads a value that does not depend on the record into a parameter.</summary>
        private bool Value(Expression e, ParameterExpression param, out string name)
        {
            name = null;
            if (!TryEvaluate(e, out object value)) return false;
            name = "@" + ParameterName(Values.Count);
            Values.Add(value == null ? BsonValue.Null : mapper.Serialize(value.GetType(), value));
            return true;
        }

        private static ExpressionType Mirror(ExpressionType op) => op switch
        {
            ExpressionType.LessThan => ExpressionType.GreaterThan,
            ExpressionType.LessThanOrEqual => ExpressionType.GreaterThanOrEqual,
            ExpressionType.GreaterThan => ExpressionType.LessThan,
            ExpressionType.GreaterThanOrEqual => ExpressionType.LessThanOrEqual,
            _ => op,
        };

        private static string Operator(ExpressionType op) => op switch
        {
            ExpressionType.Equal => " = ",
            ExpressionType.NotEqual => " != ",
            ExpressionType.LessThan => " < ",
            ExpressionType.LessThanOrEqual => " <= ",
            ExpressionType.GreaterThan => " > ",
            _ => " >= ",
        };
    }

    /// <summary>
    /// Evaluates constants, captured locals, fields and properties (static or of a captured object) and plain
    /// conversions between them. Anything else (calls, indexers, arithmetic) makes its condition run in memory.
    /// </summary>
    private static bool TryEvaluate(Expression e, out object value)
    {
        value = null;
        switch (e)
        {
            case ConstantExpression c:
                value = c.Value;
                return true;
            case MemberExpression m:
            {
                object target = null;
                if (m.Expression != null && !TryEvaluate(m.Expression, out target)) return false;
                if (m.Expression != null && target == null) return false; // would throw in the record's own code
                switch (m.Member)
                {
                    case FieldInfo f:
                        value = f.GetValue(target);
                        return true;
                    case PropertyInfo p when p.GetIndexParameters().Length == 0:
                        value = p.GetValue(target);
                        return true;
                    default:
                        return false;
                }
            }
            case UnaryExpression u when u.NodeType is ExpressionType.Convert or ExpressionType.ConvertChecked:
            {
                if (u.Method != null || !TryEvaluate(u.Operand, out object inner)) return false;
                return TryConvert(inner, u.Type, out value);
            }
            default:
                return false;
        }
    }

    private static bool TryConvert(object value, Type to, out object result)
    {
        result = null;
        var target = Nullable.GetUnderlyingType(to) ?? to;
        if (value == null) return !to.IsValueType || target != to;
        if (target.IsInstanceOfType(value)) { result = value; return true; }
        if (target == typeof(object)) { result = value; return true; }
        var source = value.GetType();
        if (source.IsEnum) { value = Convert.ChangeType(value, Enum.GetUnderlyingType(source), System.Globalization.CultureInfo.InvariantCulture); }
        if (target.IsEnum) { result = Enum.ToObject(target, value); return true; }
        if (value is IConvertible && target.IsPrimitive || target == typeof(decimal))
        {
            try
            {
                result = Convert.ChangeType(value, target, System.Globalization.CultureInfo.InvariantCulture);
                return true;
            }
            catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
            {
                return false;
            }
        }
        return false;
    }
}
