"""Times networkx on the built-in map's province graph against the game's own route finders.

Run: python3 benchmarks/PathFinding/networkx_astar.py [graph.json]
With no file it first runs the export itself (dotnet run -c Release --project benchmarks/PathFinding -- export FILE).

The export holds the graph, the far queries and the game's time per query measured in the same run. Each query is
answered here by networkx (astar_path with the same hex-distance heuristic for moves and supply lines, a
breadth-first shortest path to a sink joined to the owner's ports for the port search); every route must have the
same number of provinces as the game's. Prints the time per query (the median of the rounds on both sides, as the
machine may be busy) and the ratios.
"""
import json
import os
import statistics
import subprocess
import sys
import tempfile
import time

import networkx as nx

ROUNDS = 5


def hex_distance(a, b):
    (sx, sy), (ex, ey) = a, b
    dy = abs(ey - sy)
    dx = ex - sx
    shift = (sy & 1) ^ (1 if dx < 0 else 0)
    return dy + max(0, abs(dx) - (dy + shift) // 2)


def main(path):
    with open(path, encoding="utf-8") as file:
        export = json.load(file)
    nodes = export["nodes"]
    cells = [(n["x"], n["y"]) for n in nodes]
    graph = nx.Graph()
    graph.add_nodes_from(range(len(nodes)))
    graph.add_edges_from((a, b) for a, b in export["edges"])

    owned = {}
    for index, node in enumerate(nodes):
        owned.setdefault(node["owner"], []).append(index)
    own_graphs = {owner: graph.subgraph(members) for owner, members in owned.items()}
    port_graphs = {}
    for owner, members in owned.items():
        with_sink = nx.Graph(own_graphs[owner])
        with_sink.add_edges_from(("sink", m) for m in members if nodes[m]["port"])
        port_graphs[owner] = with_sink

    def heuristic(u, v):
        return hex_distance(cells[u], cells[v])

    def move(query):
        return nx.astar_path(graph, query["start"], query["end"], heuristic=heuristic)

    def supply(query):
        own = own_graphs[nodes[query["start"]]["owner"]]
        return nx.astar_path(own, query["start"], query["end"], heuristic=heuristic)

    def port(query):
        return nx.shortest_path(port_graphs[nodes[query["start"]]["owner"]], query["start"], "sink")[:-1]

    game = export["microsecondsPerQuery"]
    print(f"{len(nodes)} provinces, {graph.number_of_edges()} neighbour pairs")
    print(f"{'search':<8}{'queries':>8}{'mean route':>12}{'networkx us':>13}{'game us':>10}{'before us':>11}"
          f"{'networkx/game':>15}{'before/game':>13}")
    for name, key, search in (("move", "moves", move), ("supply", "supply", supply), ("port", "ports", port)):
        queries = export[key]
        for query in queries:
            length = len(search(query))
            if length != query["length"]:
                sys.exit(f"{name} from {query['start']}: networkx gives {length} provinces, the game {query['length']}")
        rounds = []
        for _ in range(ROUNDS):
            started = time.perf_counter()
            for query in queries:
                search(query)
            rounds.append((time.perf_counter() - started) * 1e6 / len(queries))
        microseconds = statistics.median(rounds)
        mean = sum(q["length"] for q in queries) / len(queries)
        ours, before = game[name], game[name + " before"]
        print(f"{name:<8}{len(queries):>8}{mean:>12.1f}{microseconds:>13.1f}{ours:>10.1f}{before:>11.1f}"
              f"{microseconds / ours:>15.1f}{before / ours:>13.1f}")


def export_graph():
    path = os.path.join(tempfile.mkdtemp(), "graph.json")
    project = os.path.dirname(os.path.abspath(__file__))
    subprocess.run(["dotnet", "run", "-c", "Release", "--project", project, "--", "export", path], check=True,
                   stdout=subprocess.DEVNULL)
    return path


if __name__ == "__main__":
    main(sys.argv[1] if len(sys.argv) > 1 else export_graph())
