#!/usr/bin/env python3
"""Sums up playtest lines by chapter, and draws the campaign's curve.

    playtest --runs 100 --json --seed S > greedy.json
    playtest --runs 100 --json --seed S --bot random > random.json
    python3 stages/curve.py greedy.json [random.json] [--svg stages/curve.svg]

Prints each stage (wins, three-star wins, winning scores) and each chapter: the greedy and random means of the
normal stages, the share of wins with three stars (bonus stage included) and the lowest stage.
"""

import json
import sys

CHAPTER = 15


def read(path):
    stages = {}
    with open(path) as lines:
        for line in lines:
            line = line.strip()
            if line.startswith("{"):
                row = json.loads(line)
                stages[("b" if row["bonus"] else "") + str(row["stage"])] = row
    return stages


def chapter_of(key):
    return int(key[1:]) if key.startswith("b") else (int(key) - 1) // CHAPTER + 1


def share(row):
    return 100.0 * row["wins"] / row["runs"]


def chapters(greedy, random):
    found = sorted({chapter_of(key) for key in greedy})
    for chapter in found:
        keys = [key for key in greedy if chapter_of(key) == chapter]
        normal = [key for key in keys if not key.startswith("b")]
        wins = sum(greedy[key]["wins"] for key in keys)
        three = sum(greedy[key]["stars"][2] for key in keys)
        mean = sum(share(greedy[key]) for key in normal) / max(1, len(normal))
        played = [key for key in normal if key in random]
        rmean = sum(share(random[key]) for key in played) / len(played) if played else None
        lowest = min(normal, key=lambda key: share(greedy[key])) if normal else None
        yield chapter, mean, rmean, (100.0 * three / wins if wins else 0), lowest, len(normal)


def svg(greedy, random, path):
    normal = sorted((int(key), share(row)) for key, row in greedy.items() if not key.startswith("b"))
    width, height, left, top = 760, 270, 40, 30
    plot_w, plot_h = width - left - 10, height - top - 30
    last = max(number for number, _ in normal)

    def x(number):
        return left + plot_w * (number - 1) / max(1, last - 1)

    def y(percent):
        return top + plot_h * (1 - percent / 100)

    out = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" font-family="sans-serif" font-size="11">']
    out.append(f'<rect width="{width}" height="{height}" fill="white"/>')
    for percent in range(0, 101, 20):
        out.append(f'<line x1="{left}" x2="{left + plot_w}" y1="{y(percent)}" y2="{y(percent)}" stroke="#ddd"/>')
        out.append(f'<text x="{left - 4}" y="{y(percent) + 4}" text-anchor="end">{percent}%</text>')
    for chapter in range(1, last // CHAPTER + 1):
        edge = x(chapter * CHAPTER + 0.5)
        out.append(f'<line x1="{edge}" x2="{edge}" y1="{top}" y2="{top + plot_h}" stroke="#bbb" stroke-dasharray="3,3"/>')
        out.append(f'<text x="{x((chapter - 0.5) * CHAPTER)}" y="{height - 8}" text-anchor="middle">chapter {chapter}</text>')
    points = " ".join(f"{x(number):.1f},{y(percent):.1f}" for number, percent in normal)
    out.append(f'<polyline points="{points}" fill="none" stroke="#1f77b4" stroke-width="1.5"/>')
    played = sorted((int(key), share(row)) for key, row in random.items() if not key.startswith("b"))
    if played:
        points = " ".join(f"{x(number):.1f},{y(percent):.1f}" for number, percent in played)
        out.append(f'<polyline points="{points}" fill="none" stroke="#d62728" stroke-width="1" stroke-dasharray="4,2"/>')
    for chapter, mean, rmean, _, _, count in chapters(greedy, random):
        if count:
            start, end = x((chapter - 1) * CHAPTER + 1), x(chapter * CHAPTER)
            out.append(f'<line x1="{start}" x2="{end}" y1="{y(mean)}" y2="{y(mean)}" stroke="#1f77b4" stroke-width="3" opacity="0.4"/>')
    out.append(f'<text x="{left}" y="14" fill="#1f77b4">greedy bot: wins a stage (thick: chapter mean)</text>')
    if played:
        out.append(f'<text x="{left + 320}" y="14" fill="#d62728">dashed: random bot</text>')
    out.append("</svg>")
    with open(path, "w") as file:
        file.write("\n".join(out) + "\n")


def hint(row):
    """Star scores that would give about a third of the wins three stars; for a person to weigh, not to copy blindly."""
    scores = row.get("scores", [])
    if len(scores) < 5:
        return ""
    low, quarter, middle, upper, _ = scores
    third = round((middle + 2 * upper) / 3, -2)
    return f"  try stars {round(low * 0.8, -2):.0f} {round(quarter, -2):.0f} {third:.0f}"


def main(args):
    svg_path = None
    if "--svg" in args:
        at = args.index("--svg")
        svg_path = args[at + 1]
        args = args[:at] + args[at + 2 :]
    greedy = read(args[0])
    random = read(args[1]) if len(args) > 1 else {}
    for key in sorted(greedy, key=lambda key: (chapter_of(key), key.startswith("b"), int(key.lstrip("b")))):
        row = greedy[key]
        other = f"  random {share(random[key]):3.0f}%" if key in random else ""
        print(f"{key:>4} {share(row):3.0f}%  3* {row['stars'][2]:3}  scores {row.get('scores', [])}{other}{hint(row)}")
    print("chapter  greedy  random  3*-share  lowest")
    for chapter, mean, rmean, three, lowest, _ in chapters(greedy, random):
        rtext = f"{rmean:5.1f}%" if rmean is not None else "     -"
        low = f"{lowest} ({share(greedy[lowest]):.0f}%)" if lowest else "-"
        print(f"{chapter:7}  {mean:5.1f}%  {rtext}  {three:7.1f}%  {low}")
    if svg_path:
        svg(greedy, random, svg_path)


if __name__ == "__main__":
    main(sys.argv[1:])
