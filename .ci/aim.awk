# Looks at level 1 as a player would, and prints the points to click, in thousandths of the window.
# Reads the level's file, and then the window scaled to 216 x 400, one pixel a line as "red green blue".

BEGIN {
  WIDTH = 216; HEIGHT = 400
  SCALE = 2 / 7                           # pixels to a unit of the level file
  STEPS = 4                               # looks between two points of the road
  SEAM = 2                                # so many blank looks may lie between two touching balls
  MUZZLE_FROM = 24; MUZZLE_TO = 32        # the ring around the cannon in which only its loaded ball shows
  LAWN = 40                               # this far above the cannon there is only grass
  TOP_BAR = "440 50"
}

NR == FNR {
  if (/"track1"/) points = read_points(roadX, roadY)
  if (/"fortPos"/) read_points(fortX, fortY)
  next
}

{ pixel[FNR - 1] = $0 }

END {
  cannonX = to_x(fortX[1]); cannonY = to_y(1280 - fortY[1])
  find_runs()

  # A tutorial dims all but the place that it wants clicked.
  split(at(cannonX, cannonY - LAWN), grass)
  if (grass[2] < 120) {
    for (run = 1; run <= runs; run++) click_run(run)
    print TOP_BAR
    exit
  }

  # The longest run of the loaded colour, the foremost of equals; failing that, the last run, where a miss costs least.
  loaded = main_colour(cannonX, cannonY, MUZZLE_FROM, MUZZLE_TO, 25)
  for (run = 1; run <= runs; run++)
    if (colour[run] == loaded && (!best || last[run] - first[run] >= last[best] - first[best])) best = run
  if (runs) click_run(best ? best : 1)
}

function read_points(xs, ys,    numbers, count, i) {
  sub(/^[^[]*/, ""); gsub(/[^-0-9.]+/, " ")
  count = split($0, numbers) / 2
  for (i = 1; i <= count; i++) { xs[i] = numbers[2 * i - 1]; ys[i] = numbers[2 * i] }
  return count
}

function to_x(x) { return WIDTH / 2 + (x - 360) * SCALE }

function to_y(y) { return HEIGHT / 2 + (y - 540) * SCALE }

function at(x, y) { return x < 0 || x >= WIDTH ? "" : pixel[int(y) * WIDTH + int(x)] }

# Balls are brighter and purer than the grass, the road and its kerb.
function ball_colour(text,    c) {
  split(text, c)
  if (c[1] > 160 && c[2] < c[1] * 0.4 && c[3] > c[2]) return "red"
  if (c[3] > 160 && c[1] < c[3] * 0.45) return "blue"
  if (c[1] > 215 && c[2] > c[1] * 0.55 && c[3] < c[1] * 0.35) return "yellow"
  return ""
}

# The commonest ball colour in a ring, if enough pixels have it.
function main_colour(x, y, inner, outer, enough,    dx, dy, seen, name, most) {
  for (dy = -outer; dy <= outer; dy++)
    for (dx = -outer; dx <= outer; dx++)
      if (dx * dx + dy * dy >= inner * inner && dx * dx + dy * dy <= outer * outer && (name = ball_colour(at(x + dx, y + dy))))
        if (++seen[name] >= enough) { enough = seen[name]; most = name }
  return most
}

function find_runs(    look, point, share, name) {
  for (look = 0; look < (points - 1) * STEPS; look++) {
    point = int(look / STEPS) + 1; share = look % STEPS / STEPS
    lookX[look] = to_x(roadX[point] + (roadX[point + 1] - roadX[point]) * share)
    lookY[look] = to_y(roadY[point] + (roadY[point + 1] - roadY[point]) * share)
    if (!(name = main_colour(lookX[look], lookY[look], 0, 5, 16))) continue
    if (name != colour[runs] || look - last[runs] > SEAM + 1) { colour[++runs] = name; first[runs] = look }
    last[runs] = look
  }
}

function click_run(run,    middle) {
  middle = int((first[run] + last[run] + 1) / 2)
  print int(lookX[middle] * 1000 / WIDTH), int(lookY[middle] * 1000 / HEIGHT)
}
