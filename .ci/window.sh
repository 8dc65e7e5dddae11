# The game's window and its message boxes on $DISPLAY, for .ci/play and .ci/play-windows: wait_for_window sets $window,
# wait_for_box $box, start_window_manager $window_manager.

# start_window_manager
# Players have one, and it changes what reaches a window: under openbox a click whose press and release come together
# reaches the game twice, and the game must take it once. Returns once the manager has claimed the screen.
start_window_manager() {
  openbox --sm-disable &>/dev/null &
  window_manager=$!
  for _ in {1..100}; do
    xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q 'window id' && return
    sleep 0.1
  done
  return 1
}

# Returns once the manager has gone, so that a window opened next has none.
stop_window_manager() {
  [[ -z ${window_manager:-} ]] || { kill "$window_manager" 2>/dev/null && wait "$window_manager"; } || true
  window_manager=
}

# wait_for_window SECONDS
# A window can vanish between being listed and being asked about (Wine makes and drops short-lived ones), and
# xdotool's own --sync then dies of the X error. So it polls, and takes a window only once it has stayed for half a
# second.
wait_for_window() {
  local until=$((SECONDS + $1)) seen= found
  while ((SECONDS < until)); do
    found=$(xdotool search --onlyvisible --name '^Zoravel$' 2>/dev/null | head -n 1) || found=
    if [[ -n $found && $found == "$seen" ]] && xdotool getwindowgeometry "$found" &>/dev/null; then
      window=$found
      return
    fi
    seen=$found
    sleep 0.5
  done
  return 1
}

# move_to X Y
# To a point of the 1080 x 1920 picture.
move_to() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1080)) $(($2 * HEIGHT / 1920))
}

# At a point of the 1080 x 1920 picture, pressed and released together, as auto-clickers and remote desktops send a click.
click() {
  move_to "$1" "$2"
  xdotool click 1 sleep 0.15
}

# wait_for_box SECONDS
# Sets $box to a message box of the game's: a window with the game's title that is not $window. xdotool cannot read the
# title SDL gives such a box on X11, so xwininfo lists the windows, in the frames of a window manager too.
wait_for_box() {
  local until=$((SECONDS + $1)) id
  while ((SECONDS < until)); do
    for id in $(xwininfo -root -tree 2>/dev/null | awk '$2 == "\"Zoravel\":" { print $1 }'); do
      ((id != ${window:-0})) || continue
      if xwininfo -id "$id" 2>/dev/null | grep -q 'Map State: IsViewable'; then
        box=$id
        return
      fi
    done
    sleep 0.5
  done
  return 1
}

# answer_box PID
# Fails if the process that shows $box ends before the player has had time to read it; otherwise presses Enter over it.
answer_box() {
  local x y width height
  eval "$(xwininfo -id "$box" | awk -F ': *' '
    /Absolute upper-left X/ { print "x=" $2 } /Absolute upper-left Y/ { print "y=" $2 }
    /^ *Width/ { print "width=" $2 } /^ *Height/ { print "height=" $2 }')"
  sleep 3
  kill -0 "$1" 2>/dev/null || return 1
  # Without a window manager nothing gives the box the keyboard when it is clicked, and the game's window may hold it.
  xdotool mousemove $((x + width / 2)) $((y + height / 2)) windowfocus "$box" sleep 0.2 key Return
}
