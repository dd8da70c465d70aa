namespace Stalwen.Engine.Physics;

/// <summary>Orders query results by registration: the same scene always fills a buffer the same way.</summary>
internal readonly struct QueryMatchComparer : IComparer<QueryMatch>
{
    public int Compare(QueryMatch x, QueryMatch y) => x.Serial.CompareTo(y.Serial);
}
