namespace Quorvale.AI;

/// <summary>The place of the bots' deliberate worsening of relations; they do none, on no schedule.</summary>
public sealed class RelationsDeteriorationDepartment : Department
{
}
